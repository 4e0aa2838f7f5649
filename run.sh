#!/usr/bin/env bash
# Runs the game from a fresh clone. On Debian/Ubuntu it installs a Chinese font first when none is present.
# The game is published compiled ahead of time (ReadyToRun) for this machine, so it starts without compiling
# most of its code; publishing again is quick when nothing changed.
set -euo pipefail
cd "$(dirname "$0")"
CODERDAYS_DEPS=font source ./tools/install-deps.sh
dotnet publish src/Game -c Release --use-current-runtime --self-contained false -p:PublishReadyToRun=true \
    -o artifacts/game -nologo -v quiet
exec dotnet artifacts/game/CoderDays.dll "$@"
