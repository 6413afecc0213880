#!/bin/sh
# Plays a switch of monster on level 1 of the battle sandbox in the real window under Xvfb and writes the
# screenshots switch-party.png, switch-halfway.png, switch-swapped.png and switch-next-turn.png into the folder
# given as the first argument (default: ./switch-shots). The sandbox uses a scratch save store.
set -e
default_out=switch-shots
. "$(dirname "$0")/replay-common.sh"
play 1280x720 --battle 1 --seed 5 --script "$here/battle-switch.script"
ls "$out"/switch-*.png
