#!/bin/sh
# Plays a whole new game in the real window under Xvfb, on a fresh data folder that is removed afterwards, then
# launches the game again on that folder and checks what came back. The first launch goes from the first-run hints
# and egg to level 5 won: the stage, the settings (battle speed and volumes), levels 1 to 5 with their rewards, the
# second and third eggs, the party rearranged, a gem pack through the test store, coins on the bank page, an item
# and a stone on the items page, the favourite, a monster's evolve button, the bag and a photo in photo mode. The
# second checks the levels won, the party, the favourite, the settings and the bag. The scripts' expect lines check
# each screen as they go; any that fails stops the run with exit status 5 and the line in the log. Numbered
# screenshots of every screen go into the folder given as the first argument (default: ./whole-game-shots), with
# the game's log as vastari.log. Both launches run the game's clock at twice the speed (--fast 2), the scripts'
# waits with it. VASTARI_GAME names another build of the program to run (a published one); VASTARI_FRAME_STATS names a
# folder that receives each launch's frame statistics (launch-1.json, launch-2.json: the worst frame, the peak memory…).
set -e
default_out=whole-game-shots
stats=${VASTARI_FRAME_STATS:+$(mkdir -p "$VASTARI_FRAME_STATS" && cd "$VASTARI_FRAME_STATS" && pwd)}
. "$(dirname "$0")/replay-common.sh"
game=${VASTARI_GAME:-$game}
fresh_data
trap 'cp "$data/vastari.log" "$out/" 2>/dev/null; rm -rf "$data"' EXIT
for launch in 1 2; do
    script=whole-game.script
    [ "$launch" = 1 ] || script=whole-game-return.script
    if [ -n "$stats" ]; then set -- --frame-stats "$stats/launch-$launch.json"; else set --; fi
    play 1280x720 --data-dir "$data" --seed 5 --fast 2 --script "$here/$script" "$@"
done
ls "$out"/*.png
