#!/bin/sh
# Plays a new player's first hour in the real window under Xvfb, on a fresh data folder that is removed
# afterwards, in two launches: the first (first-hour.script) has the first-run hints and egg, level 1 with the
# battle's hints, the lobby tour, the second egg, the party, level 2 and the shopping (two potions, a stone);
# the second (first-hour-return.script) levels 3 and 4, the starter's evolution and the settings. It writes a
# numbered screenshot of every screen (01-first-run.png to 33-settings.png) into the folder given as the first
# argument (default: ./first-hour-shots) and leaves the game's log there as vastari.log.
set -e
default_out=first-hour-shots
. "$(dirname "$0")/replay-common.sh"
fresh_data
# The game's log is kept beside the screenshots.
trap 'cp "$data/vastari.log" "$out/" 2>/dev/null; rm -rf "$data"' EXIT
play 1280x720 --data-dir "$data" --seed 5 --script "$here/first-hour.script"
play 1280x720 --data-dir "$data" --seed 5 --script "$here/first-hour-return.script"
ls "$out"/*.png
