#!/usr/bin/env bash
# Runs Tutti: installs what is missing, builds, starts the app. Options go to the app (see --help).
set -euo pipefail
cd "$(dirname "$0")"
scripts/system-packages.sh run
dotnet build src/Tutti.Desktop -c Release -v q -nologo >/dev/null
exec dotnet src/Tutti.Desktop/bin/Release/net10.0/linux-x64/tutti.dll "$@"
