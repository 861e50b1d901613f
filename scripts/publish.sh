#!/usr/bin/env bash
# Publishes the program into a folder, ready to run: compiled ahead of time (ReadyToRun) so it starts
# fast, with its licences, notices and icons. run.sh, install.sh and the .deb all publish through here.
# Usage: scripts/publish.sh OUT [--self-contained]
#   --self-contained  bundle the .NET runtime too, for machines without .NET (install.sh, the .deb)
set -euo pipefail
cd "$(dirname "$0")/.."
out=${1:?usage: scripts/publish.sh OUT [--self-contained]}
contained=false
[ "${2:-}" = --self-contained ] && contained=true

dotnet publish src/Tutti.Desktop -c Release -nologo -v q -o "$out" \
  -p:PublishReadyToRun=true --self-contained "$contained" >&2

# The project copies the icons, LICENSE, LICENSE-ASSETS and THIRD-PARTY-NOTICES into every build.
mkdir -p "$out/licenses"

# The licence texts of the bundled native and managed libraries, as their packages carry them, at the
# versions this build restored.
packages=$(dotnet nuget locals global-packages --list | sed 's/^global-packages: //')
assets=src/Tutti.Desktop/obj/project.assets.json
version_of() { grep -io "\"$1/[^\"]*\"" "$assets" | head -1 | sed 's/.*\///; s/"//'; }
copy_licence() { # package file target-name
  local dir
  dir="$packages/$1/$(version_of "$1")"
  [ -f "$dir/$2" ] || { echo "publish: $1 has no $2 in $dir" >&2; exit 1; }
  cp "$dir/$2" "$out/licenses/$3"
}
copy_licence monogame.library.sdl LICENSE.txt SDL2-LICENSE.txt
copy_licence monogame.library.openal LICENSE OpenAL-LICENSE
copy_licence skiasharp LICENSE.txt SkiaSharp-LICENSE.txt
copy_licence skiasharp.nativeassets.linux THIRD-PARTY-NOTICES.txt SkiaSharp-THIRD-PARTY-NOTICES.txt
copy_licence harfbuzzsharp LICENSE.txt HarfBuzzSharp-LICENSE.txt
copy_licence harfbuzzsharp.nativeassets.linux THIRD-PARTY-NOTICES.txt HarfBuzzSharp-THIRD-PARTY-NOTICES.txt
copy_licence meltysynth LICENSE.txt MeltySynth-LICENSE.txt
copy_licence microsoft.extensions.logging THIRD-PARTY-NOTICES.TXT Microsoft.Extensions.Logging-THIRD-PARTY-NOTICES.TXT
for licence in Apache-2.0 LGPL-2 LGPL-2.1; do
  cp "/usr/share/common-licenses/$licence" "$out/licenses/$licence"
done
