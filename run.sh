#!/usr/bin/env bash
# Runs the game from a fresh clone. On Debian/Ubuntu it installs a Chinese font first when none is present.
# The game is published for this machine with its own copy of .NET, the whole of it compiled ahead of time into one
# image (ReadyToRun, composite), so it starts without compiling code, not even the library's generic collections of
# the game's own types; with no dependency file the host takes every library beside the game, which it reads faster.
# The first publish takes about half a minute, publishing again is quick when nothing changed.
set -euo pipefail
cd "$(dirname "$0")"
CODERDAYS_DEPS=font source ./tools/install-deps.sh
dotnet publish src/Game -c Release --use-current-runtime --self-contained true -p:PublishReadyToRun=true \
    -p:PublishReadyToRunComposite=true -p:GenerateDependencyFile=false -o artifacts/game -nologo -v quiet
exec artifacts/game/CoderDays "$@"
