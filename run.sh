#!/usr/bin/env bash
# Runs the game from a fresh clone. On Debian/Ubuntu it installs a Chinese font first when none is present.
set -euo pipefail
cd "$(dirname "$0")"
CODERDAYS_DEPS=font source ./tools/install-deps.sh
dotnet run --project src/Game -c Release -- "$@"
