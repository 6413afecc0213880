#!/bin/sh
# Shows the economy in the real window under Xvfb on a fresh data folder that is removed afterwards: a first
# run hatches the first egg, the saved wallet is then set to 200 coins and 25 gems (needs the sqlite3 program),
# and a second run visits the stage, the shop's two pages, the confirmation window, the test store's dialog and
# the bag. The screenshots economy-*.png go into the folder given as the first argument (default: ./economy-shots).
set -e
default_out=economy-shots
. "$(dirname "$0")/replay-common.sh"
fresh_data
play 1280x720 --data-dir "$data" --seed 5 --script "$here/economy-first-hatch.script"
sqlite3 "$data/save.db" "INSERT INTO entries (key, kind, value) VALUES ('CoinAmount', 'int', 200), ('GemAmount', 'int', 25)
    ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value;"
play 1280x720 --data-dir "$data" --seed 5 --script "$here/economy-shots.script"
ls "$out"/economy-*.png
