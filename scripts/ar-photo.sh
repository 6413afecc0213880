#!/bin/sh
# Plays photo mode in the real window under Xvfb, on a fresh data folder that is removed afterwards, and writes
# ar-room.png (the room and the marker), ar-placed.png (the favourite placed), ar-print.png (the F12 print),
# ar-share.png (the share panel) and ar-back.png (the lobby again) into the folder given as the first argument
# (default: ./ar-shots).
set -e
default_out=ar-shots
. "$(dirname "$0")/replay-common.sh"
fresh_data
window=1280x720
play 1280x1280 --data-dir "$data" --seed 5 --script "$here/ar-photo.script"
cp "$data/Prints/0.png" "$out/ar-print.png"
ls "$out"/ar-*.png
