#!/usr/bin/env bash
# Runs every test from a fresh clone. On Debian/Ubuntu it first installs what the window tests need
# (a virtual display, X input, screenshots, a Chinese font) when they are missing.
set -euo pipefail
cd "$(dirname "$0")"
source ./tools/install-deps.sh
# The story's data first: a broken conversation or page is named here, file and member, before the long test run.
dotnet run --project tools/ContentCheck -- src/Game/Assets
if [ $# -gt 0 ]; then
    exec dotnet test CoderDays.slnx "$@"
fi
dotnet build CoderDays.slnx
# The window tests drive the real game in processes of their own and keep nothing of the headless tests' class-wide
# state, so a second test process runs them beside the rest; each process runs its own tests one at a time.
dotnet test tests/Game.Tests --no-build --filter "FullyQualifiedName~Game.Tests.Window" &
windows=$!
status=0
dotnet test CoderDays.slnx --no-build --filter "FullyQualifiedName!~Game.Tests.Window" || status=$?
wait "$windows" || status=$?
exit "$status"
