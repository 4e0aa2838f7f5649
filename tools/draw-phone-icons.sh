#!/usr/bin/env bash
# Draws the phone's pictures into src/Game/Assets/Sprites with ImageMagick (apt-get install imagemagick):
# the home-screen icons of the messaging application (im.png) and of the alarm clock (alarmClock.png), and
# the empty picture of a home-screen slot without an application (transparent.png). They are the game's own
# pictures: run this again after changing a shape or a colour here, and commit the pictures with it.
set -euo pipefail
cd "$(dirname "$0")/.."
out=src/Game/Assets/Sprites
mkdir -p "$out"
size=128
radius=28
navy='#1e2440'
# No time stamps or other metadata, so the same script always writes the same bytes.
png=(-strip -define png:exclude-chunks=date,time,tIME)

# A rounded square filled with a top-to-bottom gradient: the tile every icon stands on.
tile() { # top-colour bottom-colour out
    convert -size ${size}x${size} "gradient:$1-$2" \
        \( -size ${size}x${size} xc:black -fill white -draw "roundrectangle 0,0 $((size - 1)),$((size - 1)) $radius,$radius" \) \
        -alpha off -compose CopyOpacity -composite "$3"
}

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# Messaging: a white speech bubble with three dots on green.
tile '#4fd97e' '#1fa653' "$work/im.png"
convert "$work/im.png" -fill white \
    -draw "roundrectangle 20,28 108,90 28,28" \
    -draw "polygon 38,82 30,108 62,88" \
    -fill '#22ad58' -draw "circle 44,59 44,66" -draw "circle 64,59 64,66" -draw "circle 84,59 84,66" \
    "${png[@]}" "PNG32:$out/im.png"

# Alarm clock: a white clock with two bells and two legs on warm orange, its hands at ten past ten.
tile '#ffc65c' '#f0863a' "$work/alarmClock.png"
convert "$work/alarmClock.png" \
    -fill white -stroke none -draw "circle 34,38 34,56" -draw "circle 94,38 94,56" \
    -stroke white -strokewidth 8 -draw "stroke-linecap round line 42,96 32,110" -draw "stroke-linecap round line 86,96 96,110" \
    -fill white -stroke "$navy" -strokewidth 6 -draw "circle 64,70 64,108" \
    -fill none -stroke "$navy" -strokewidth 6 \
    -draw "stroke-linecap round line 64,70 50,60" -draw "stroke-linecap round line 64,70 86,57" \
    -fill "$navy" -stroke none -draw "circle 64,70 64,75" \
    "${png[@]}" "PNG32:$out/alarmClock.png"

# An empty slot: nothing at all.
convert -size 8x8 xc:none "${png[@]}" "PNG32:$out/transparent.png"
