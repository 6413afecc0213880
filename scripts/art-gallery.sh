#!/bin/sh
# The whole look of the game in the real window under Xvfb (needs jq, sqlite3 and ImageMagick's montage), written
# into the folder given as the first argument (default: ./art-gallery):
#   species/   every species in battle (NAME-idle, -attack, -hit) with its card and details (scripts/model-gallery.sh)
#   arenas/    THEME.png: the arena of every theme of content/levels.json, bosses' included (the first level of each)
#   lobby/     the egg screen, the egg cracking, the hatch and the level map (a fresh player's first minutes)
#   screens/   every lobby screen, and a monster's evolution from its details (scripts/lobby-screens.sh)
#   photo/     the photo room with the favourite placed (scripts/ar-photo.sh)
#   sheets/    one contact sheet per subject: species-NAME.png, species.png (every idle), arenas.png, lobby.png,
#              evolution.png, photo.png
# Given a gallery made before as the second argument (say, of main before a change of look), sheets/arenas-compare.png
# sets each arena of that one beside today's, before on the left.
set -e
here=$(cd "$(dirname "$0")" && pwd)
out=${1:-art-gallery}
before=${2:+$(cd "$2" && pwd)}
mkdir -p "$out"
out=$(cd "$out" && pwd)
mkdir -p "$out/arenas" "$out/sheets"
font=$(fc-match -f '%{file}' sans)
sheet() { name=$1; tile=$2; shift 2; montage -font "$font" -pointsize 18 -label '%t' "$@" -tile "$tile" -geometry 640x360+6+6 -background '#202028' -fill white "$out/sheets/$name.png"; }

sh "$here/model-gallery.sh" "$out/species" >/dev/null
for name in $(jq -r '.models[].species' "$here/../content/models/monsters.json"); do
    s="$out/species/$name"
    sheet "species-$name" 3x2 "$s-idle.png" "$s-attack.png" "$s-hit.png" "$s-stage.png" "$s-collection.png" "$s-detail.png"
done
sheet species 5x "$out"/species/*-idle.png

game="$here/../src/Vastari.Desktop/bin/Release/net10.0/Vastari.Desktop"
cd "$out/arenas"
jq -r '[.levels[] | {theme, id}] | group_by(.theme) | map(.[0]) | sort_by(.id) | .[] | "\(.id) \(.theme)"' "$here/../content/levels.json" |
while read -r id theme; do
    xvfb-run -a -s "-screen 0 1280x720x24" "$game" --window 1280x720 --seed 5 --battle "$id" --script "$here/art-gallery-arena.script" >/dev/null 2>&1
    mv gallery-arena.png "$(printf '%02d' "$id")-$theme.png"
done
sheet arenas 3x "$out"/arenas/*.png
if [ -n "$before" ]; then
    set --
    for shot in "$out"/arenas/*.png; do
        name=$(basename "$shot" .png)
        [ -f "$before/arenas/$name.png" ] && set -- "$@" -label "$name before" "$before/arenas/$name.png" -label "$name after" "$shot"
    done
    montage -font "$font" -pointsize 18 "$@" -tile 2x -geometry 640x360+6+6 -background '#202028' -fill white "$out/sheets/arenas-compare.png"
fi

sh "$here/lobby-first-run.sh" "$out/lobby" >/dev/null
cd "$out/lobby"
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
xvfb-run -a -s "-screen 0 1280x720x24" "$game" --window 1280x720 --data-dir "$data" --seed 5 --script "$here/art-gallery-hatch.script" >/dev/null 2>&1
sheet lobby 3x "$out"/lobby/hatch-*.png "$out/lobby/lobby-hatched.png" "$out/lobby/lobby-stage.png" "$out/lobby/lobby-map.png"

sh "$here/lobby-screens.sh" "$out/screens" >/dev/null
sheet evolution 2x "$out/screens/screen-detail-ready.png" "$out/screens/screen-evolving.png" "$out/screens/screen-evolved.png" "$out/screens/screen-stage-evolved.png"

sh "$here/ar-photo.sh" "$out/photo" >/dev/null
sheet photo 2x "$out/photo/ar-room.png" "$out/photo/ar-placed.png"
ls "$out/sheets"
