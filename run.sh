#!/usr/bin/env bash
# Runs Tutti: installs what is missing, builds when the sources changed, starts the app. Options go to the
# app (see --help).
set -euo pipefail
cd "$(dirname "$0")"
scripts/system-packages.sh run

# The build is published into a cache folder named for the sources' state (every file's path, size and
# time, and the commit), so a start after the first one only checks and starts: no build tool runs.
cache="${XDG_CACHE_HOME:-$HOME/.cache}/tutti/build"
key=$( { git rev-parse HEAD 2>/dev/null || true
         find src Directory.Build.props Directory.Packages.props global.json scripts/publish.sh \
           \( -name bin -o -name obj \) -prune -o -type f -printf '%p %s %T@\n'; } | sha256sum | cut -c1-16)
program="$cache/$key/tutti"
if [ ! -x "$program" ]; then
  echo "Building Tutti (once after each change of the sources) ..." >&2
  mkdir -p "$cache"
  building=$(mktemp -d "$cache/.building.XXXXXX")
  trap 'rm -rf "$building"' EXIT
  scripts/publish.sh "$building/out" >/dev/null
  # Another start may have finished the same build meanwhile; either copy is good.
  mv -T "$building/out" "$cache/$key" 2>/dev/null || true
  find "$cache" -mindepth 1 -maxdepth 1 -not -name "$key" -not -name '.*' -exec rm -rf {} +
  rm -rf "$building"
  trap - EXIT
fi
exec -a tutti "$program" "$@"
