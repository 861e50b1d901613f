#!/usr/bin/env bash
# Builds the Debian package (tutti_VERSION_amd64.deb) with the same recipe as scripts/install.sh: the
# program self-contained in /usr/lib/tutti, the tutti command, the menu entry, icons and metainfo; it
# depends on the system libraries that scripts/system-packages.sh installs.
# Usage: scripts/make-deb.sh OUT_FOLDER [--from PUBLISHED_FOLDER]
set -euo pipefail
cd "$(dirname "$0")/.."
out=${1:?usage: scripts/make-deb.sh OUT_FOLDER [--from PUBLISHED_FOLDER]}
from=""
[ "${2:-}" = --from ] && from=${3:?--from needs a folder}

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
if [ -z "$from" ]; then
  from="$work/published"
  scripts/publish.sh "$from" --self-contained
fi
stage="$work/stage"
scripts/install.sh --prefix /usr --destdir "$stage" --from "$from"

version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props)
doc="$stage/usr/share/doc/tutti"
mkdir -p "$doc" "$stage/DEBIAN"
{ cat THIRD-PARTY-NOTICES; printf "\n\nTutti's code\n------------\n\n"; cat LICENSE; printf '\n\n'; cat LICENSE-ASSETS; } > "$doc/copyright"

# Where Ubuntu 24.04 renamed a library with a t64 suffix, either name satisfies the dependency. The
# .NET runtime is bundled and runs without ICU (invariant globalisation), so libicu is not needed.
renamed=" $(scripts/system-packages.sh list t64 | tr '\n' ' ') "
depends=$(scripts/system-packages.sh list run | grep -v '^libicu' | while read -r p; do
  if [[ "$renamed" == *" $p "* ]]; then echo "$p | ${p}t64"; else echo "$p"; fi
done | paste -sd, - | sed 's/,/, /g')
size=$(du -sk --exclude=DEBIAN "$stage" | cut -f1)
cat > "$stage/DEBIAN/control" <<EOF
Package: tutti
Version: $version
Architecture: amd64
Maintainer: The Tutti authors <tutti@example.com>
Installed-Size: $size
Depends: $depends
Section: education
Priority: optional
Homepage: https://example.com/tutti/
Description: the instruments of the orchestra, for children
 Tutti teaches children from about four to ten the 24 instruments of a
 symphony orchestra, with 24 printable picture cards that the computer's
 camera recognises: an orchestra stage to explore, a card game, a picture
 quiz and a music room. Without a camera, a tray of cards on screen takes
 its place.
EOF
mkdir -p "$out"
deb="$out/tutti_${version}_amd64.deb"
dpkg-deb --root-owner-group --build "$stage" "$deb" >&2
echo "$deb"
