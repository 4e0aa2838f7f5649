#!/usr/bin/env bash
# Runs every test from a fresh clone. On Debian/Ubuntu it first installs what the window tests need
# (a virtual display, X input, screenshots, a Chinese font) when they are missing.
set -euo pipefail
cd "$(dirname "$0")"
source ./tools/install-deps.sh
# The story's data first: a broken conversation or page is named here, file and member, before the long test run.
dotnet run --project tools/ContentCheck -- src/Game/Assets
dotnet test CoderDays.slnx "$@"
