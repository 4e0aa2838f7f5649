#!/usr/bin/env bash
# Builds the packages a player downloads, from a clean clone on Linux, into artifacts/release:
#   CoderDays-VERSION-linux-x64.tar.gz   the game's folder, with a desktop launcher and its icon
#   CoderDays-VERSION-win-x64.zip        the game's folder, a windowed program with the icon in it
#   CoderDays-VERSION-osx-arm64.zip      CoderDays.app, for Apple silicon
#   CoderDays-VERSION-osx-x64.zip        CoderDays.app, for Intel Macs
# Each carries its own copy of .NET: a player needs nothing else. Give runtime identifiers to build only those:
#   ./release.sh linux-x64
set -euo pipefail
cd "$(dirname "$0")"
source ./tools/publish-game.sh
version=$(game_version)
out=artifacts/release
work=artifacts/release-work
platforms=("$@")
[ ${#platforms[@]} -eq 0 ] && platforms=(linux-x64 win-x64 osx-arm64 osx-x64)
rm -rf "$work"
mkdir -p "$out" "$work"

package_linux() { # rid name
    local folder="$work/$2"
    publish_game "$1" "$folder"
    cp packaging/linux/coderdays.desktop packaging/linux/install-desktop-entry.sh "$folder/"
    cp src/Game/Assets/Sprites/icon.png "$folder/coderdays.png"
    tar -C "$work" --owner=0 --group=0 --sort=name -czf "$out/$2.tar.gz" "$2"
}

package_windows() { # rid name
    publish_game "$1" "$work/$2"
    (cd "$work" && zip -qrX "../release/$2.zip" "$2")
}

# A macOS application is a folder of a fixed shape: the program and everything it loads in Contents/MacOS,
# what describes it in Contents/Info.plist, its icon in Contents/Resources. The .NET build signs the program
# itself ad hoc, which Apple silicon needs to run it at all; the libraries come signed by their makers.
package_macos() { # rid name
    local app="$work/$2/CoderDays.app/Contents"
    publish_game "$1" "$app/MacOS"
    mkdir -p "$app/Resources"
    cp packaging/icon.icns "$app/Resources/icon.icns"
    sed "s/@VERSION@/$version/g" packaging/macos/Info.plist >"$app/Info.plist"
    printf 'APPL????' >"$app/PkgInfo"
    (cd "$work/$2" && zip -qrXy "../../release/$2.zip" CoderDays.app)
}

for rid in "${platforms[@]}"; do
    name="CoderDays-$version-$rid"
    rm -f "$out/$name".*
    case "$rid" in
        linux-*) package_linux "$rid" "$name" ;;
        win-*) package_windows "$rid" "$name" ;;
        osx-*) package_macos "$rid" "$name" ;;
        *) echo "No package is made for $rid." >&2; exit 2 ;;
    esac
done
rm -rf "$work"
echo "Packages in $out:" >&2
ls -l "$out" | tail -n +2 >&2
