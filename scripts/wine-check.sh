#!/usr/bin/env bash
# Plays the whole game (both launches of scripts/whole-game.sh) with the published win-x64 build under Wine, in a
# fresh Wine prefix on a virtual display, and reports how each launch ended, what the log said and how many
# screenshots it took. Wine comes from Debian's packages (apt-get install wine64 xvfb xauth). The build is
# published into OUT/dist unless VASTARI_WIN_BUILD names a published vastari-win-x64 folder. Screenshots, the
# game's log and Wine's own output go into OUT (default: ./wine-check). Exits 0 when both launches passed.
set -uo pipefail
here=$(cd "$(dirname "$0")" && pwd)
out=${1:-wine-check}
mkdir -p "$out"
out=$(cd "$out" && pwd)

# Debian's wine64 package puts its loader out of PATH; the wine package adds the wrapper.
wine=$(command -v wine64 || command -v wine || { [ -x /usr/lib/wine/wine64 ] && echo /usr/lib/wine/wine64; } || true)
if [ -z "$wine" ] || ! command -v xvfb-run >/dev/null; then
    echo "Wine or xvfb-run is missing: apt-get install wine64 xvfb xauth" >&2
    exit 1
fi
build=${VASTARI_WIN_BUILD:-}
if [ -z "$build" ]; then
    "$here/publish.sh" "$out/dist" win-x64 || exit 1
    build="$out/dist/vastari-win-x64"
fi
[ -f "$build/Vastari.Desktop.exe" ] || { echo "No Vastari.Desktop.exe in $build" >&2; exit 1; }

export WINEPREFIX
WINEPREFIX=$(mktemp -d)
data=$(mktemp -d)
trap 'rm -rf "$WINEPREFIX" "$data"' EXIT
export WINEDEBUG=-all
# No Gecko installer: the game needs no browser. Wine's own mscoree stays: its loader hands it every IL-only assembly
# (trimmed ones are), and without it they fail to load as "module not found".
export WINEDLLOVERRIDES="mshtml="
# Wine 8 does not keep up with the runtime's W^X double mapping of JIT code (the runtime fails with "Internal CLR
# error" in a finalizer). Real Windows 10 and later do, and W^X is a protection worth keeping there, so the setting
# lives here and not in the build's runtime config.
export DOTNET_EnableWriteXorExecute=0

echo "Wine: $("$wine" --version 2>/dev/null)"
wineserver=$(command -v wineserver || command -v wineserver64 || echo /usr/lib/wine/wineserver64)
# The prefix is made once, and its server left to finish, before the game starts: a window opened while the first
# boot still runs fails ("Failed to create helper window").
xvfb-run -a -s "-screen 0 1280x720x24" sh -c '"$0" wineboot -i; "$1" -w' "$wine" "$wineserver" >"$out/wine-boot.txt" 2>&1
# Wine's drive Z: is the Unix root. (Asking winepath would start Wine without a display, and the game's window
# would then fail to open on that server.)
winpath() { printf 'Z:%s' "${1//\//\\}"; }

cd "$out"
status=0
launch=0
for script in whole-game.script whole-game-return.script; do
    launch=$((launch + 1))
    xvfb-run -a -s "-screen 0 1280x720x24" "$wine" "$build/Vastari.Desktop.exe" --data-dir "$(winpath "$data")" --seed 5 --fast 2 \
        --script "$(winpath "$here/$script")" >"$out/wine-launch-$launch.txt" 2>&1
    code=$?
    echo "Launch $launch ($script): exit $code"
    [ $code -eq 0 ] || status=1
done
cp "$data/vastari.log" "$out/vastari.log" 2>/dev/null
shots=$(ls "$out"/*.png 2>/dev/null | wc -l)
echo "Screenshots: $shots in $out"
if [ -f "$out/vastari.log" ]; then
    echo "Log: $(grep -c '\[ERROR\]' "$out/vastari.log") error lines, $(grep -c '\[WARNING\]' "$out/vastari.log") warnings"
    grep -E '\[(ERROR|WARNING)\]' "$out/vastari.log" | head -20
else
    echo "Log: none was written"
fi
[ $status -eq 0 ] && echo "The whole game passed under Wine." || echo "The whole game did not pass under Wine; see $out/wine-launch-*.txt and $out/vastari.log."
exit $status
