#!/bin/sh
# Shows every lobby screen, the battle's panels (moves, party, bag, pause, win, lose) and photo mode at each window size
# (1280x720, 1920x1080, 1280x800, 1024x768, 800x600, 2560x1080, 3840x2160), each on a fresh data folder under Xvfb, and
# writes their screenshots and layout dumps (NAME.png, NAME.json) into OUT/WxH/ (default: ./layout-sizes). Then the
# layout check lists, per size, the elements outside the window, the overlapping controls and the texts that do not fit
# (also in OUT/layout-check.txt); its exit status is 1 when it found any.
set -e
default_out=layout-sizes
. "$(dirname "$0")/replay-common.sh"
sizes=${LAYOUT_SIZES:-"1280x720 1920x1080 1280x800 1024x768 800x600 2560x1080 3840x2160"}
for size in $sizes; do
    mkdir -p "$out/$size"
    cd "$out/$size"
    fresh_data
    play "$size" --data-dir "$data" --seed 5 --script "$here/layout-lobby.script" --layout-dump .
    rm -rf "$data"
    play "$size" --battle 1 --seed 5 --fast 2 --script "$here/layout-battle.script" --layout-dump .
    play "$size" --battle 20 --seed 5 --fast 4 --script "$here/layout-lose.script" --layout-dump .
    fresh_data
    # Upright, the photo window is fitted to the monitor: a screen as tall as it is wide leaves it room.
    width=${size%x*}
    window=$size
    play "${width}x${width}" --data-dir "$data" --seed 5 --script "$here/layout-photo.script" --layout-dump .
    unset window
    rm -rf "$data"
    rm -f exit.json
done
cd "$out"
status=0
dotnet run -c Release --project "$here/../bench/Vastari.Bench" -- layout-check "$out" > "$out/layout-check.txt" || status=$?
cat "$out/layout-check.txt"
exit $status
