#!/usr/bin/env bash
# Runs every test: installs what is missing (the windowed tests need Xvfb and xdotool), builds, tests.
set -euo pipefail
cd "$(dirname "$0")"
scripts/system-packages.sh test
# No sound card on a test machine: OpenAL plays into a null device in real time.
export ALSOFT_DRIVERS="${ALSOFT_DRIVERS:-null}"
dotnet test Tutti.slnx -c Release -nologo "$@"
