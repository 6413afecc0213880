#!/bin/sh
# Visits every lobby screen in the real window under Xvfb, on a fresh data folder that is removed afterwards, and
# writes one screenshot of each (screen-*.png) into the folder given as the first argument (default: ./lobby-screens).
# A second run, after the first monster is stored ready to evolve with one evolution stone (needs the sqlite3
# program), shows its details before, during and after the evolution and the stage with the evolved favourite.
set -e
default_out=lobby-screens
. "$(dirname "$0")/replay-common.sh"
fresh_data
play 1280x720 --data-dir "$data" --seed 5 --script "$here/lobby-screens.script"
sqlite3 "$data/save.db" "UPDATE entries SET value = json_set(value, '\$[0]._level', 10, '\$[0]._hasNewEvolution', json('true'))
    WHERE key = 'MonstersCollection';
    INSERT INTO entries (key, kind, value) VALUES ('StoneAmount', 'int', 1)
    ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value;"
play 1280x720 --data-dir "$data" --seed 5 --script "$here/lobby-evolution.script"
ls "$out"/screen-*.png
