#!/usr/bin/env bash
# Builds what a player installs: the desktop program published self-contained and trimmed (no .NET needed on
# the player's machine) with its content and its font, for each runtime given after the output folder (default:
# linux-x64 win-x64), as the folders OUT/vastari-RID and their archives, OUT/vastari-linux-x64.tar.gz and
# OUT/vastari-win-x64.zip. The Linux folder also holds the game's icon, a desktop entry and install.sh, which adds
# that entry to the user's menu; the Windows program embeds the icon at every size. The font comes from Debian's
# fonts-dejavu-core, which must be installed. A runtime whose runtime pack the NuGet feed cannot supply fails on
# its own with a message that names it; the script exits 1 when any runtime failed.
set -uo pipefail
here=$(cd "$(dirname "$0")" && pwd)
root=$(cd "$here/.." && pwd)
out=${1:-dist}
shift || true
rids=("$@")
[ ${#rids[@]} -eq 0 ] && rids=(linux-x64 win-x64)
mkdir -p "$out"
out=$(cd "$out" && pwd)
failed=()

if [ ! -f /usr/share/fonts/truetype/dejavu/DejaVuSans.ttf ]; then
    echo "FAILED: the game's font is missing; install Debian's fonts-dejavu-core (apt-get install fonts-dejavu-core)" >&2
    exit 1
fi

# The Windows program embeds the icon, painted from the content by the game itself, as an .ico of every size.
icon="$out/vastari.ico"
case " ${rids[*]} " in
    *" win-"*)
        if ! dotnet run --project "$root/src/Vastari.Desktop" -c Release -v quiet -- --write-icon "$icon" >"$out/icon.log" 2>&1; then
            echo "FAILED: could not paint the Windows icon (see $out/icon.log)" >&2
            exit 1
        fi
        rm -f "$out/icon.log" ;;
esac

linux_extras() {
    local dir=$1
    "$dir/Vastari.Desktop" --write-icon "$dir/vastari.png" || return 1
    cp "$here/install/vastari.desktop" "$here/install/install.sh" "$dir/" || return 1
    chmod +x "$dir/install.sh" "$dir/Vastari.Desktop"
}

for rid in "${rids[@]}"; do
    name="vastari-$rid"
    dir="$out/$name"
    log="$out/$name.log"
    rm -rf "$dir" "$out/$name.tar.gz" "$out/$name.zip"
    echo "Publishing $rid into $dir"
    extra=()
    case "$rid" in win-*) extra=("-p:ApplicationIcon=$icon") ;; esac
    if ! dotnet publish "$root/src/Vastari.Desktop" -c Release -r "$rid" --self-contained true "${extra[@]}" -o "$dir" -nologo -v quiet >"$log" 2>&1; then
        if grep -q -E "Microsoft\.NETCore\.App\.(Runtime|Host)\.$rid|NETSDK1083|NETSDK1112|NU1101|NU1102" "$log"; then
            echo "FAILED $rid: the .NET runtime pack for $rid is not available from the NuGet feed (see $log)" >&2
        else
            echo "FAILED $rid: dotnet publish failed (see $log)" >&2
        fi
        failed+=("$rid")
        continue
    fi
    if [ ! -d "$dir/content" ]; then
        echo "FAILED $rid: the content folder is missing from $dir" >&2
        failed+=("$rid")
        continue
    fi
    if [ ! -f "$dir/fonts/DejaVuSans.ttf" ] || [ ! -f "$dir/fonts/DejaVuSans-LICENCE.txt" ]; then
        echo "FAILED $rid: the font or its licence is missing from $dir/fonts" >&2
        failed+=("$rid")
        continue
    fi
    case "$rid" in
        linux-*)
            if ! linux_extras "$dir"; then
                echo "FAILED $rid: could not add the icon and the desktop entry" >&2
                failed+=("$rid")
                continue
            fi
            tar -C "$out" -czf "$out/$name.tar.gz" "$name" && echo "  $out/$name.tar.gz" ;;
        win-*)
            (cd "$out" && zip -q -r "$name.zip" "$name") && echo "  $out/$name.zip" ;;
        *)
            tar -C "$out" -czf "$out/$name.tar.gz" "$name" && echo "  $out/$name.tar.gz" ;;
    esac
    rm -f "$log"
done

rm -f "$icon"
if [ ${#failed[@]} -gt 0 ]; then
    echo "Not built: ${failed[*]}" >&2
    exit 1
fi
