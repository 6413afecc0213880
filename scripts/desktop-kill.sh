#!/bin/bash
# Kills the real window (SIGKILL) at random moments of a purchase, a hatch, an evolution and a settings change, and
# checks what each kill left: SQLite's integrity check on a copy of the files, the game's own load of them (it must
# reach the lobby with no save problem in its log) and that what was spent matches what was granted (coins for
# potions, eggs for monsters, stones for evolutions). Needs xvfb-run, sqlite3 and jq.
#   scripts/desktop-kill.sh [KILLS] [SEED]     (default 200 kills, spread over the four actions; prints one line)
set -e
kills=${1:-200}
RANDOM=${2:-1}
here=$(cd "$(dirname "$0")" && pwd)
if [ -z "$DISPLAY" ]; then exec xvfb-run -a -s "-screen 0 1280x720x24" "$0" "$@"; fi
dotnet build "$here/../src/Vastari.Desktop" -c Release -v quiet -nologo >/dev/null
game="$here/../src/Vastari.Desktop/bin/Release/net10.0/Vastari.Desktop"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

value() { sqlite3 "$1/save.db" "SELECT value FROM entries WHERE key = '$2'"; }

# The saved game every kill starts from: the first egg hatched, then a rich wallet, eggs and stones, the tutorial
# done and the first monster ready to evolve.
prepared="$work/prepared"
mkdir -p "$prepared"
"$game" --data-dir "$prepared" --seed 5 --script "$here/economy-first-hatch.script" >/dev/null 2>&1
sqlite3 "$prepared/save.db" "INSERT INTO entries (key, kind, value) VALUES ('CoinAmount', 'int', 1000000), ('EggAmount', 'int', 500),
    ('StoneAmount', 'int', 100), ('TutorialCompleted', 'bool', 1), ('StartTutorial', 'bool', 1)
    ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value;
    UPDATE entries SET value = json_set(value, '\$[0]._level', 60, '\$[0]._hasNewEvolution', json('true')) WHERE key = 'MonstersCollection';"

# The numbers an invariant compares, read from a store folder: coins, potions, eggs, monsters, stones, evolved monsters.
figures() {
    local collection
    collection=$(value "$1" MonstersCollection)
    echo "$(value "$1" CoinAmount) $(value "$1" Bag | jq '[.[] | select(.baseID == 0) | ._quantity] | add // 0')" \
         "$(value "$1" EggAmount) $(echo "$collection" | jq length) $(value "$1" StoneAmount) $(echo "$collection" | jq -r '[.[].baseID] | join(",")')"
}
read -r coins0 potions0 eggs0 monsters0 stones0 species0 < <(figures "$prepared")
price=60

corrupt=0 notloaded=0 unbalanced=0 problems=0
actions=(purchase hatch evolution settings)
for ((i = 0; i < kills; i++)); do
    action=${actions[i % 4]}
    run="$work/run"
    rm -rf "$run" && cp -r "$prepared" "$run"
    "$game" --data-dir "$run" --seed 5 --script "$here/kill-$action.script" >/dev/null 2>&1 &
    pid=$!
    # Up to the first action after about 1.5 s, then a random moment of the next three seconds.
    sleep "$(( 1 + RANDOM % 4 )).$(( RANDOM % 10 ))"
    kill -9 "$pid" 2>/dev/null || true
    wait "$pid" 2>/dev/null || true
    copy="$work/copy"
    rm -rf "$copy" && mkdir "$copy" && cp "$run"/save.db* "$copy"/
    if [ "$(sqlite3 "$copy/save.db" 'PRAGMA integrity_check')" != ok ]; then corrupt=$((corrupt + 1)); echo "kill $i ($action): integrity check failed"; fi
    if ! "$game" --data-dir "$run" --seed 5 --script "$here/kill-load.script" >/dev/null 2>"$work/load.err"; then
        notloaded=$((notloaded + 1)); echo "kill $i ($action): the game's load failed: $(tail -1 "$work/load.err")"
    fi
    if grep -q "Save file" "$run/vastari.log"; then problems=$((problems + 1)); echo "kill $i ($action): $(grep "Save file" "$run/vastari.log" | tail -1)"; fi
    read -r coins potions eggs monsters stones species < <(figures "$run")
    evolved=$(jq -n --arg a "$species0" --arg b "$species" '($a | split(",")) as $x | ($b | split(",")) as $y | [range($x | length) | select($x[.] != $y[.])] | length')
    if [ $((coins0 - coins)) -ne $((price * (potions - potions0))) ] || [ $((eggs0 - eggs)) -ne $((monsters - monsters0)) ] || [ $((stones0 - stones)) -ne "$evolved" ]; then
        unbalanced=$((unbalanced + 1)); echo "kill $i ($action): spent and granted differ: coins $coins potions $potions eggs $eggs monsters $monsters stones $stones evolved $evolved"
    fi
    speed=$(value "$run" BattleSpeed)
    if [ -n "$speed" ] && [ "$speed" != 1 ] && [ "$speed" != 2 ]; then unbalanced=$((unbalanced + 1)); echo "kill $i ($action): battle speed stored as $speed"; fi
    if [ -f "$run/SoundSetting/sound.settings" ] && ! jq -e . "$run/SoundSetting/sound.settings" >/dev/null 2>&1; then
        corrupt=$((corrupt + 1)); echo "kill $i ($action): the sound settings file is not whole"
    fi
    case $action in
        purchase) [ "$coins" -lt "$coins0" ] ;;
        hatch) [ "$eggs" -lt "$eggs0" ] ;;
        evolution) [ "$stones" -lt "$stones0" ] ;;
        *) [ -n "$speed" ] ;;
    esac && stored[i % 4]=$((${stored[i % 4]:-0} + 1))
done
echo "desktop kills: $kills, corrupt: $corrupt, not loaded: $notloaded, save problems reported: $problems, spent unlike granted: $unbalanced"
for a in 0 1 2 3; do echo "  ${actions[a]}: $(( (kills + 3 - a) / 4 )) kills, ${stored[a]:-0} of them after at least one such change was stored"; done
