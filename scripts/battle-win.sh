#!/bin/sh
# Plays one level of the battle sandbox to a win in the real window under Xvfb and writes the
# screenshots battle-loading.png, battle-presentation.png, battle-moves.png, battle-hit.png and
# battle-win.png into the folder given as the first argument (default: ./battle-shots). The sandbox uses a scratch save store.
set -e
default_out=battle-shots
. "$(dirname "$0")/replay-common.sh"
play 1280x720 --battle 1 --seed 5 --script "$here/battle-win.script"
ls "$out"/battle-*.png
