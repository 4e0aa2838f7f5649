#!/usr/bin/env bash
# Runs the game from a fresh clone. On Debian/Ubuntu it installs a Chinese font first when none is present.
# The game is built for this machine into artifacts/game (see tools/publish-game.sh) and started there.
set -euo pipefail
cd "$(dirname "$0")"
CODERDAYS_DEPS=font source ./tools/install-deps.sh
source ./tools/publish-game.sh
publish_game current artifacts/game
exec artifacts/game/CoderDays "$@"
