#!/usr/bin/env bash
# Installs the Debian/Ubuntu packages Tutti needs, when they are missing.
# Usage: scripts/system-packages.sh run|test       install what the app (and the tests) need
#        scripts/system-packages.sh list run|test  print the package names, one a line (Debian 12 names)
#        scripts/system-packages.sh list t64       those of them that Ubuntu 24.04 calls NAMEt64
set -euo pipefail

# What the app's native libraries load: the camera library (libOpenCvSharpExtern: GTK, Cairo, Pango,
# FreeType, HarfBuzz, libatomic, X11), the picture library (libSkiaSharp: fontconfig, GL), the window
# (SDL2: GL and the X11 extensions it opens at start) and the sound (OpenAL: ALSA, PulseAudio).
# tests/Tutti.Desktop.Tests/Packaging/SystemPackagesTests.cs reads the libraries and fails when one is missing here.
native_packages=(
  libc6 libstdc++6 libgcc-s1 libatomic1
  libglib2.0-0 libgtk-3-0 libatk1.0-0 libcairo2 libcairo-gobject2 libpango-1.0-0 libpangocairo-1.0-0
  libgdk-pixbuf-2.0-0 libfreetype6 libharfbuzz0b libfontconfig1 libdrm2
  libgl1 libx11-6 libx11-xcb1 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libdbus-1-3
  libasound2 libpulse0
)
run_packages=("${native_packages[@]}" libicu72 fluid-soundfont-gm xdg-utils)
test_packages=(xvfb xdotool sox poppler-utils desktop-file-utils appstream)
# Ubuntu 24.04's 64-bit time transition renamed these (libgtk-3-0t64 ...); the .deb accepts either name.
t64_renamed=(libglib2.0-0 libgtk-3-0 libatk1.0-0 libasound2)

mode="${1:-run}"
if [ "$mode" = list ] && [ "${2:-}" = t64 ]; then
  printf '%s\n' "${t64_renamed[@]}"
  exit 0
elif [ "$mode" = list ]; then
  printf '%s\n' "${run_packages[@]}"
  if [ "${2:-run}" = test ]; then printf '%s\n' "${test_packages[@]}"; fi
  exit 0
fi
wanted=("${run_packages[@]}")
[ "$mode" = test ] && wanted+=("${test_packages[@]}")

# One dpkg-query for all: this runs before every start of the app.
mapfile -t present < <(dpkg-query -W -f='${db:Status-Status} ${Package}\n' 2>/dev/null | awk '$1 == "installed" {print $2}')
declare -A installed=()
for p in "${present[@]}"; do installed[$p]=1; done

# The names above are Debian 12's: where a NAMEt64 is installed or offered instead (Ubuntu 24.04), it
# counts; libicu's name carries its version, so whichever this release offers is taken.
missing=()
for p in "${wanted[@]}"; do
  if [ "$p" = libicu72 ]; then
    ls /usr/lib/x86_64-linux-gnu/libicuuc.so.* >/dev/null 2>&1 && continue
  elif [ -n "${installed[$p]:-}" ] || [ -n "${installed[${p}t64]:-}" ]; then
    continue
  fi
  missing+=("$p")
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

offered() { apt-cache policy "$1" 2>/dev/null | grep -q 'Candidate: [0-9]'; }
names=()
for p in "${missing[@]}"; do
  if [ "$p" = libicu72 ]; then
    p=$(apt-cache search --names-only '^libicu[0-9]+$' 2>/dev/null | awk 'NR==1{print $1}')
    [ -n "$p" ] || p=libicu72
  elif offered "${p}t64"; then
    p="${p}t64"
  fi
  names+=("$p")
done
DEBIAN_FRONTEND=noninteractive "${sudo[@]}" apt-get install -y -qq --no-install-recommends "${names[@]}" >/dev/null
