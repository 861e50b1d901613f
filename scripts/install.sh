#!/usr/bin/env bash
# Installs Tutti with a menu entry and icons, for one user or for everyone.
# Usage: scripts/install.sh [--user | --system] [--prefix DIR] [--destdir DIR] [--from FOLDER] [--uninstall]
#   --user       into ~/.local (the default when not root): ~/.local/lib/tutti, ~/.local/bin/tutti
#   --system     into /usr/local (the default as root): /usr/local/lib/tutti, /usr/local/bin/tutti
#   --prefix     another prefix, such as /usr for a package
#   --destdir    stage the files under this folder instead of the live system (for packaging)
#   --from       install this already published folder instead of publishing one
#   --uninstall  remove what an install with the same options put there
set -euo pipefail
cd "$(dirname "$0")/.."

if [ "$(id -u)" -eq 0 ]; then prefix=/usr/local; else prefix="$HOME/.local"; fi
destdir=""
from=""
uninstall=false
while [ $# -gt 0 ]; do
  case "$1" in
    --user) prefix="$HOME/.local" ;;
    --system) prefix=/usr/local ;;
    --prefix) prefix=${2:?--prefix needs a folder}; shift ;;
    --destdir) destdir=${2:?--destdir needs a folder}; shift ;;
    --from) from=${2:?--from needs a folder}; shift ;;
    --uninstall) uninstall=true ;;
    *) echo "install.sh: unknown option $1 (see the comment at the top of scripts/install.sh)" >&2; exit 2 ;;
  esac
  shift
done

id=com.example.Tutti
program="$prefix/lib/tutti"
launcher="$prefix/bin/tutti"
share="$prefix/share"
sizes=(16 24 32 48 64 128 256 512)

# The desktop's indexes of menu entries and icons, where the tools for them are installed.
refresh_indexes() {
  if command -v update-desktop-database >/dev/null; then update-desktop-database -q "$share/applications" || true; fi
  if command -v gtk-update-icon-cache >/dev/null; then gtk-update-icon-cache -q -t "$share/icons/hicolor" || true; fi
}

if $uninstall; then
  rm -rf "$destdir$program"
  rm -f "$destdir$launcher" "$destdir$share/applications/$id.desktop" "$destdir$share/metainfo/$id.metainfo.xml"
  for s in "${sizes[@]}"; do rm -f "$destdir$share/icons/hicolor/${s}x${s}/apps/tutti.png"; done
  [ -z "$destdir" ] && refresh_indexes
  echo "Tutti removed from $prefix" >&2
  exit 0
fi

if [ -z "$from" ]; then
  from=$(mktemp -d)
  trap 'rm -rf "$from"' EXIT
  scripts/system-packages.sh run
  echo "Publishing Tutti ..." >&2
  scripts/publish.sh "$from" --self-contained
fi
[ -x "$from/tutti" ] || { echo "install.sh: $from holds no tutti program" >&2; exit 1; }

rm -rf "$destdir$program"
mkdir -p "$destdir$program" "$destdir$prefix/bin" "$destdir$share/applications" "$destdir$share/metainfo"
cp -a "$from/." "$destdir$program/"
ln -sfn "$program/tutti" "$destdir$launcher"
# The menu starts the launcher by its full path: ~/.local/bin is not on every session's PATH.
sed "s|^Exec=tutti$|Exec=$launcher|" packaging/$id.desktop > "$destdir$share/applications/$id.desktop"
cp packaging/$id.metainfo.xml "$destdir$share/metainfo/"
for s in "${sizes[@]}"; do
  install -D -m 644 "packaging/icons/${s}x${s}/tutti.png" "$destdir$share/icons/hicolor/${s}x${s}/apps/tutti.png"
done
if [ -z "$destdir" ]; then
  refresh_indexes
  echo "Tutti installed in $program; start it from the menu or with $launcher" >&2
fi
