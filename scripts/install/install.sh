#!/bin/sh
# Adds Vastari to this user's application menu, pointing at this folder wherever it was unpacked.
set -e
here=$(cd "$(dirname "$0")" && pwd)
apps=${XDG_DATA_HOME:-$HOME/.local/share}/applications
mkdir -p "$apps"
sed -e "s|/opt/vastari|$here|g" "$here/vastari.desktop" > "$apps/vastari.desktop"
echo "Added $apps/vastari.desktop"
