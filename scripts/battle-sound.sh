#!/bin/sh
# Plays the scripted battle of battle-win.script (level 1 of the battle sandbox, to a win) in the real window
# under Xvfb and records everything it plays to battle.wav in the folder given as the first argument
# (default: ./battle-sound). No sound card is needed; the game's log line gives the recording's length and peak.
set -e
here=$(cd "$(dirname "$0")" && pwd)
out=${1:-battle-sound}
mkdir -p "$out"
out=$(cd "$out" && pwd)
dotnet build "$here/../src/Vastari.Desktop" -c Release -v quiet -nologo
cd "$out"
xvfb-run -a -s "-screen 0 1280x720x24" \
    "$here/../src/Vastari.Desktop/bin/Release/net10.0/Vastari.Desktop" --battle 1 --seed 5 --script "$here/battle-win.script" \
    --record-audio "$out/battle.wav"
ls -l "$out/battle.wav"
