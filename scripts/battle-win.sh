#!/bin/sh
# Plays one level of the battle sandbox to a win in the real window under Xvfb and writes the
# screenshots battle-loading.png, battle-presentation.png, battle-moves.png, battle-hit.png and
# battle-win.png into the folder given as the first argument (default: ./battle-shots). The sandbox uses a scratch save store.
set -e
here=$(cd "$(dirname "$0")" && pwd)
out=${1:-battle-shots}
mkdir -p "$out"
out=$(cd "$out" && pwd)
dotnet build "$here/../src/Vastari.Desktop" -c Release -v quiet -nologo
cd "$out"
xvfb-run -a -s "-screen 0 1280x720x24" \
    "$here/../src/Vastari.Desktop/bin/Release/net10.0/Vastari.Desktop" --battle 1 --seed 5 --script "$here/battle-win.script"
ls "$out"/battle-*.png
