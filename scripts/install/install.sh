#!/bin/sh
# Adds Vastari to this user's application menu, pointing at this folder wherever it was unpacked. The folder's path
# is written as the desktop entry format asks (quoted and escaped in Exec, escaped in Path and Icon), so any path
# works; the entry is written whole or not at all, and a failure says so and exits 1.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
apps=${XDG_DATA_HOME:-$HOME/.local/share}/applications
entry=$apps/vastari.desktop

fail() {
    echo "Vastari was not added to the menu: $1" >&2
    exit 1
}

case $here in
    *"
"*) fail "the folder's path has a line break, which a desktop entry cannot hold: $here" ;;
esac

# A string value: backslashes doubled, tabs written as \t.
string_value() {
    printf '%s' "$1" | sed -e 's/\\/\\\\/g' -e 's/	/\\t/g'
}

# One quoted argument of Exec: ", `, $ and \ escaped inside the quotes and % doubled, then escaped as a string value.
exec_argument() {
    string_value "\"$(printf '%s' "$1" | sed -e 's/[\\"`$]/\\&/g' -e 's/%/%%/g')\""
}

[ -r "$here/vastari.desktop" ] || fail "$here/vastari.desktop is missing"
mkdir -p "$apps" 2>/dev/null || fail "the folder $apps cannot be created"
partial=$(mktemp "$apps/.vastari.desktop.XXXXXX" 2>/dev/null) || fail "nothing can be written in $apps"
trap 'rm -f "$partial"' EXIT
exec_line="Exec=$(exec_argument "$here/Vastari.Desktop")"
path_line="Path=$(string_value "$here")"
icon_line="Icon=$(string_value "$here/vastari.png")"
while IFS= read -r line || [ -n "$line" ]; do
    case $line in
        Exec=*) printf '%s\n' "$exec_line" ;;
        Path=*) printf '%s\n' "$path_line" ;;
        Icon=*) printf '%s\n' "$icon_line" ;;
        *) printf '%s\n' "$line" ;;
    esac
done < "$here/vastari.desktop" > "$partial" || fail "$partial could not be written"
chmod 644 "$partial" && mv -f "$partial" "$entry" || fail "$entry could not be written"
trap - EXIT
echo "Added $entry"
