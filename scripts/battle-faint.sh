#!/bin/sh
# Replays a won battle of the sandbox in which a party member faints (level 6, seed 5) under Xvfb and saves the
# party panel after the faint and the win screen with its "Desmaiado" mark into the folder given as the first
# argument (default: ./faint-shots).
set -e
default_out=faint-shots
. "$(dirname "$0")/replay-common.sh"
play 1280x720 --battle 6 --seed 5 --script "$here/battle-faint.script"
ls "$out"/faint-*.png
