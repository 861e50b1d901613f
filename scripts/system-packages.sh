#!/usr/bin/env bash
# Installs the Debian/Ubuntu packages Tutti needs, when they are missing.
# Usage: scripts/system-packages.sh run|test
set -euo pipefail

run_packages=(libgtk-3-0 libicu72 libfontconfig1 fluid-soundfont-gm xdg-utils)
test_packages=(xvfb xdotool sox poppler-utils)

wanted=("${run_packages[@]}")
[ "${1:-run}" = test ] && wanted+=("${test_packages[@]}")

# libicu's package name carries its version; take whichever this release offers.
missing=()
for p in "${wanted[@]}"; do
  if [ "$p" = libicu72 ]; then
    ls /usr/lib/x86_64-linux-gnu/libicuuc.so.* >/dev/null 2>&1 && continue
    p=$(apt-cache search --names-only '^libicu[0-9]+$' 2>/dev/null | awk 'NR==1{print $1}')
    [ -n "$p" ] || p=libicu72
  fi
  dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q 'install ok installed' || missing+=("$p")
done
[ ${#missing[@]} -eq 0 ] && exit 0

if [ "$(id -u)" -eq 0 ]; then
  sudo=()
elif command -v sudo >/dev/null 2>&1 && sudo -n true 2>/dev/null; then
  sudo=(sudo)
else
  echo "Tutti needs these packages; please install them: sudo apt-get install ${missing[*]}" >&2
  exit 1
fi
echo "Installing ${missing[*]} ..." >&2
"${sudo[@]}" apt-get update -qq
DEBIAN_FRONTEND=noninteractive "${sudo[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
