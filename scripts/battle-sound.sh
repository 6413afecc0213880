#!/bin/sh
# Plays the scripted battle of battle-win.script (level 1 of the battle sandbox, to a win) in the real window
# under Xvfb and records everything it plays to battle.wav in the folder given as the first argument
# (default: ./battle-sound). No sound card is needed; the game's log line gives the recording's length and peak.
set -e
default_out=battle-sound
. "$(dirname "$0")/replay-common.sh"
play 1280x720 --battle 1 --seed 5 --script "$here/battle-win.script" --record-audio "$out/battle.wav"
ls -l "$out/battle.wav"
