#!/bin/sh
# Plays a new player's first minutes in the lobby in the real window under Xvfb, on a fresh data folder that
# is removed afterwards, and writes the screenshots lobby-egg.png, lobby-hatched.png, lobby-stage.png,
# lobby-map.png and lobby-popup.png into the folder given as the first argument (default: ./lobby-shots).
set -e
default_out=lobby-shots
. "$(dirname "$0")/replay-common.sh"
fresh_data
play 1280x720 --data-dir "$data" --seed 5 --script "$here/lobby-first-run.script"
ls "$out"/lobby-*.png
