#!/bin/sh
# Adds the game to the desktop's application menu for this user: the launcher, pointing at this folder, and
# its icon. Run it again after moving the folder; remove ~/.local/share/applications/coderdays.desktop to undo.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
mkdir -p "$data/applications" "$data/icons/hicolor/256x256/apps"
cp "$here/coderdays.png" "$data/icons/hicolor/256x256/apps/coderdays.png"
# The launcher names the program by its full path: a desktop does not look for it in this folder.
sed "s|^Exec=.*|Exec=\"$here/CoderDays\"|" "$here/coderdays.desktop" >"$data/applications/coderdays.desktop"
echo "码农日常 is in the application menu now ($data/applications/coderdays.desktop)."
