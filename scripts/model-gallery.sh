#!/bin/sh
# Shows every species' model in the real window under Xvfb (needs the jq and sqlite3 programs). For each species
# of content/models/monsters.json, or only those named after the output folder, it writes into the folder given as
# the first argument (default: ./model-gallery):
#   NAME-idle.png, NAME-attack.png, NAME-hit.png  a battle of the sandbox in which the species is both the player's
#                                                 monster and the enemy: idle, mid-attack and on the enemy's hit,
#   NAME-battle.json                              with that battle's frame statistics (triangles per frame);
#   NAME-stage.png, NAME-collection.png,          the lobby with it as the only monster: the stage, its card in the
#   NAME-detail.png                               collection and its details.
# The game runs from a temporary copy of the build whose first egg and level 1 are rewritten for each species.
set -e
default_out=model-gallery
. "$(dirname "$0")/replay-common.sh"
shift || true
stage=$(mktemp -d)
trap 'rm -rf "$stage"' EXIT
cp -r "$(dirname "$game")" "$stage/game"
content="$stage/game/content"
cp "$content/eggs.json" "$stage/eggs.json"
cp "$content/levels.json" "$stage/levels.json"
species=${*:-$(jq -r '.models[].species' "$here/../content/models/monsters.json")}
# The sandbox's scratch store lives in the temporary folder: a private one keeps parallel runs apart.
export TMPDIR="$stage"
run() { xvfb-run -a -s "-screen 0 1280x720x24" "$stage/game/Vastari.Desktop" --window 1280x720 --seed 5 "$@"; }

# A lobby past its first-run hints, whose one monster is replaced by each species in turn.
mkdir "$stage/data" "$stage/setup"
(cd "$stage/setup" && run --data-dir "$stage/data" --script "$here/lobby-first-run.script" >/dev/null)

for name in $species; do
    jq --arg s "$name" '.pools[0].monsters = [{species: $s, level: 1}]' "$stage/eggs.json" >"$content/eggs.json"
    jq --arg s "$name" '.levels[0].enemies = [{species: $s, level: 7}]' "$stage/levels.json" >"$content/levels.json"
    run --battle 1 --script "$here/model-gallery.script" --frame-stats "$name-battle.json"
    for shot in idle attack hit; do mv "gallery-$shot.png" "$name-$shot.png"; done

    id=$(jq --arg s "$name" '.species | index($s)' "$here/../content/ids.lock")
    monster="{\"baseID\":$id,\"_level\":10,\"_hasNewEvolution\":false,\"Exp\":0,\"ExpLastLevel\":1,\"ExpNextLevel\":8,\"HP\":12,\"Stamina\":12,\"_effect\":0}"
    sqlite3 "$stage/data/save.db" "UPDATE entries SET value = '[$monster]' WHERE key IN ('MonstersCollection', 'MonstersParty');
        UPDATE entries SET value = '$monster' WHERE key = 'FavoriteMonster';"
    run --data-dir "$stage/data" --script "$here/model-gallery-lobby.script"
    for shot in stage collection detail; do mv "gallery-$shot.png" "$name-$shot.png"; done
done
ls "$out"/*-idle.png
