# Sourced by the replay scripts after `set -e` and `default_out=NAME`: builds the desktop program and sets
# `here` (this folder), `out` (the first argument, else default_out; made, absolute, and the working folder,
# where screenshots land) and `game` (the built program). `fresh_data` makes `data`, a temporary data folder
# removed on exit; `play SCREEN ARGS...` runs the game under Xvfb on a screen of that size (e.g. 1280x720), in a
# window that fills it, or of the size in `window` when set (a taller screen for the upright photo window).
here=$(cd "$(dirname "$0")" && pwd)
out=${1:-$default_out}
mkdir -p "$out"
out=$(cd "$out" && pwd)
dotnet build "$here/../src/Vastari.Desktop" -c Release -v quiet -nologo
game="$here/../src/Vastari.Desktop/bin/Release/net10.0/Vastari.Desktop"
cd "$out"

fresh_data() {
    data=$(mktemp -d)
    trap 'rm -rf "$data"' EXIT
}

play() {
    screen=$1
    shift
    xvfb-run -a -s "-screen 0 ${screen}x24" "$game" --window "${window:-$screen}" "$@"
}
