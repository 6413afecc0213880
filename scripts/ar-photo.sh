#!/bin/sh
# Plays photo mode in the real window under Xvfb, on a fresh data folder that is removed afterwards, and writes
# ar-room.png (the room and the marker), ar-placed.png (the favourite placed), ar-print.png (the F12 print),
# ar-share.png (the share panel) and ar-back.png (the lobby again) into the folder given as the first argument
# (default: ./ar-shots).
set -e
here=$(cd "$(dirname "$0")" && pwd)
out=${1:-ar-shots}
mkdir -p "$out"
out=$(cd "$out" && pwd)
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
dotnet build "$here/../src/Vastari.Desktop" -c Release -v quiet -nologo
cd "$out"
xvfb-run -a -s "-screen 0 1280x1280x24" \
    "$here/../src/Vastari.Desktop/bin/Release/net10.0/Vastari.Desktop" --data-dir "$data" --seed 5 --script "$here/ar-photo.script"
cp "$data/Prints/0.png" "$out/ar-print.png"
ls "$out"/ar-*.png
