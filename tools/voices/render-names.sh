#!/usr/bin/env bash
# Renders the 24 spoken instrument names into the committed clips.
# Usage: tools/voices/render-names.sh   (needs espeak-ng and sox on PATH)
set -euo pipefail

voice="en-us+linda"   # no echo or breath noise: the cleanest of the female variants
speed=130             # words per minute; a little slow, for young listeners
pitch=70
target_rms_db=-18     # every clip is brought to this RMS level
peak_limit_db=-1      # and no sample may come closer to full scale than this
edge_threshold_db=-50 # below this the leading and trailing audio counts as silence
fade_seconds=0.005

repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
out_dir="$repo/src/Tutti.Assets/Resources/Audio/Learn/InsrumentName"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

# clip path | what espeak-ng is given. [[...]] is espeak phoneme input, used where the
# plain spelling comes out wrong (see README.md).
names=(
  "brass/trampet|Trumpet"
  "percusion/tubularbells|Tubular bells"
  "percusion/snaredrum|Snare drum"
  "percusion/cymbals|Cymbals"
  "percusion/maracas|Maracas"
  "percusion/tambourine|[[t,amb@r'i:n]]"
  "brass/fernchhorn|French horn"
  "brass/trombone|Trombone"
  "brass/tuba|Tuba"
  "percusion/timpani|[[t'Imp@ni]]"
  "percusion/triangle|Triangle"
  "percusion/xylophone|Xylophone"
  "wind/saxophone|Saxophone"
  "wind/piccolo|Piccolo"
  "wind/oboe|[['oUboU]]"
  "keyboard/piano|Piano"
  "string/cello|Cello"
  "string/doubblebass|Double bass"
  "wind/bassoon|[[b@s'u:n]]"
  "wind/clarinet|Clarinet"
  "wind/flute|Flute"
  "string/harp|Harp"
  "string/viola|[[vi'oUl@]]"
  "string/violin|Violin"
)

# Prints one figure from `sox FILE -n stats`, e.g. "RMS lev dB".
stat_of() {
  sox "$1" -n stats 2>&1 | awk -v key="$2" 'index($0, key) == 1 { print $NF }'
}

echo "| clip | length (s) | RMS (dBFS) | peak (dBFS) |"
echo "|---|---|---|---|"
for entry in "${names[@]}"; do
  clip="${entry%%|*}"
  text="${entry#*|}"
  mkdir -p "$out_dir/$(dirname "$clip")"

  espeak-ng -v "$voice" -s "$speed" -p "$pitch" -w "$work/raw.wav" "$text"

  # espeak's header sizes are not trustworthy, so sox reads the samples and writes a fresh file.
  # Trim and fade each edge, the tail while the audio is reversed (its length is not known yet).
  sox -D "$work/raw.wav" -r 22050 -c 1 -b 16 -e signed-integer "$work/trimmed.wav" \
    silence 1 0.005 "${edge_threshold_db}d" fade t "$fade_seconds" reverse \
    silence 1 0.005 "${edge_threshold_db}d" fade t "$fade_seconds" reverse

  rms_db="$(stat_of "$work/trimmed.wav" "RMS lev dB")"
  peak_db="$(stat_of "$work/trimmed.wav" "Pk lev dB")"
  gain_db="$(awk -v t="$target_rms_db" -v r="$rms_db" 'BEGIN { printf "%.2f", t - r }')"
  if awk -v p="$peak_db" -v g="$gain_db" -v l="$peak_limit_db" 'BEGIN { exit !(p + g > l) }'; then
    echo "$clip: reaching $target_rms_db dBFS RMS would put the peak above $peak_limit_db dBFS" >&2
    exit 1
  fi
  sox -D "$work/trimmed.wav" "$out_dir/$clip.wav" gain "$gain_db"

  # Report what was written, measured the way the README table is.
  sox "$out_dir/$clip.wav" -n stat 2>&1 | awk -v clip="$clip" '
    /^Length/            { len = $NF }
    /^Maximum amplitude/ { mx = $NF }
    /^Minimum amplitude/ { mn = -$NF }
    /^RMS     amplitude/ { rms = $NF }
    END { pk = (mx > mn) ? mx : mn
          printf "| %s | %.2f | %.1f | %.1f |\n", clip, len, 20 * log(rms) / log(10), 20 * log(pk) / log(10) }'
done
