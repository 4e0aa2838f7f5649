#!/usr/bin/env bash
# Draws the game's icon with ImageMagick (apt-get install imagemagick icnsutils): a code window over a city at
# dusk. It writes the window's icon (src/Game/Assets/Sprites/icon.png), the Windows icon (packaging/icon.ico,
# in the executable) and the macOS one (packaging/icon.icns, in the application bundle). They are the game's
# own pictures: run this again after changing a shape or a colour here, and commit the pictures with it.
set -euo pipefail
cd "$(dirname "$0")/.."
size=512
radius=104
navy='#1e2440'
png=(-strip -define png:exclude-chunks=date,time,tIME)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# The dusk sky on a rounded square, the tile the phone's icons stand on too.
convert -size ${size}x${size} gradient:'#39327a'-'#f2925e' \
    \( -size ${size}x${size} xc:black -fill white -draw "roundrectangle 0,0 $((size - 1)),$((size - 1)) $radius,$radius" \) \
    -alpha off -compose CopyOpacity -composite "$work/tile.png"

# The city below: towers of navy with a few lit windows, and the moon above them.
convert "$work/tile.png" -fill '#fff4c8' -draw "circle 410,92 410,124" \
    -fill "$navy" \
    -draw "rectangle 0,380 70,512" -draw "rectangle 62,330 132,512" -draw "rectangle 124,400 190,512" \
    -draw "rectangle 186,430 326,512" -draw "rectangle 320,360 388,512" -draw "rectangle 380,300 446,512" -draw "rectangle 440,390 512,512" \
    -fill '#ffd36b' \
    -draw "rectangle 80,350 92,364" -draw "rectangle 104,380 116,394" -draw "rectangle 20,404 32,418" \
    -draw "rectangle 396,324 408,338" -draw "rectangle 420,356 432,370" -draw "rectangle 340,388 352,402" \
    "$work/city.png"

# The code window in front: a white panel with its title bar's three dots and a green </> on it.
convert "$work/city.png" \
    -fill '#00000055' -draw "roundrectangle 106,146 418,402 30,30" \
    -fill white -draw "roundrectangle 96,132 408,388 30,30" \
    -fill "$navy" -draw "roundrectangle 96,132 408,196 30,30" -draw "rectangle 96,170 408,196" \
    -fill '#ff6b5e' -draw "circle 136,164 136,176" -fill '#ffc65c' -draw "circle 174,164 174,176" \
    -fill '#4fd97e' -draw "circle 212,164 212,176" \
    -fill none -stroke '#1fa653' -strokewidth 26 \
    -draw "stroke-linecap round stroke-linejoin round polyline 196,238 142,290 196,342" \
    -draw "stroke-linecap round stroke-linejoin round polyline 308,238 362,290 308,342" \
    -draw "stroke-linecap round line 278,230 226,350" \
    "$work/icon.png"

convert "$work/icon.png" -resize 256x256 "${png[@]}" "PNG32:src/Game/Assets/Sprites/icon.png"
convert "$work/icon.png" -define icon:auto-resize=256,128,64,48,32,16 packaging/icon.ico
for s in 16 32 128 256 512; do convert "$work/icon.png" -resize ${s}x${s} "${png[@]}" "PNG32:$work/icon_$s.png"; done
png2icns packaging/icon.icns "$work"/icon_{16,32,128,256,512}.png >/dev/null
