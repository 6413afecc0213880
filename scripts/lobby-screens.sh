#!/bin/sh
# Visits every lobby screen in the real window under Xvfb, on a fresh data folder that is removed afterwards, and
# writes one screenshot of each (screen-*.png) into the folder given as the first argument (default: ./lobby-screens).
set -e
here=$(cd "$(dirname "$0")" && pwd)
out=${1:-lobby-screens}
mkdir -p "$out"
out=$(cd "$out" && pwd)
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
dotnet build "$here/../src/Vastari.Desktop" -c Release -v quiet -nologo
cd "$out"
xvfb-run -a -s "-screen 0 1280x720x24" \
    "$here/../src/Vastari.Desktop/bin/Release/net10.0/Vastari.Desktop" --data-dir "$data" --seed 5 --script "$here/lobby-screens.script"
ls "$out"/screen-*.png
