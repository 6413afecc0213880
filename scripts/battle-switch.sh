#!/bin/sh
# Plays a switch of monster on level 1 of the battle sandbox in the real window under Xvfb and writes the
# screenshots switch-party.png, switch-halfway.png, switch-swapped.png and switch-next-turn.png into the folder
# given as the first argument (default: ./switch-shots). The sandbox uses a scratch save store.
set -e
here=$(cd "$(dirname "$0")" && pwd)
out=${1:-switch-shots}
mkdir -p "$out"
out=$(cd "$out" && pwd)
dotnet build "$here/../src/Vastari.Desktop" -c Release -v quiet -nologo
cd "$out"
xvfb-run -a -s "-screen 0 1280x720x24" \
    "$here/../src/Vastari.Desktop/bin/Release/net10.0/Vastari.Desktop" --battle 1 --seed 5 --script "$here/battle-switch.script"
ls "$out"/switch-*.png
