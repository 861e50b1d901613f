#!/usr/bin/env bash
# Renders the 24 spoken instrument names into the committed clips.
# Usage: tools/voices/render-names.sh
# Needs festival with the voice festvox-us-slt-hts, and sox (Debian: festival festvox-us-slt-hts sox).
set -euo pipefail

voice="voice_cmu_us_slt_arctic_hts" # a statistical voice modelled on a recorded speaker: natural pitch and breath
rate=0.75            # slower than her reading pace, for young listeners
lift=1.5             # half-tones higher: a brighter, friendlier voice
target_rms_db=-18     # every clip is brought to this RMS level
peak_limit_db=-1      # and no sample may come closer to full scale than this
edge_threshold_db=-50 # below this the leading and trailing audio counts as silence
fade_seconds=0.005

repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
out_dir="$repo/src/Tutti.Assets/Resources/Audio/Learn/InsrumentName"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

# clip path | the words said
names=(
  "brass/trampet|Trumpet"
  "percusion/tubularbells|Tubular bells"
  "percusion/snaredrum|Snare drum"
  "percusion/cymbals|Cymbals"
  "percusion/maracas|Maracas"
  "percusion/tambourine|Tambourine"
  "brass/fernchhorn|French horn"
  "brass/trombone|Trombone"
  "brass/tuba|Tuba"
  "percusion/timpani|Timpani"
  "percusion/triangle|Triangle"
  "percusion/xylophone|Xylophone"
  "wind/saxophone|Saxophone"
  "wind/piccolo|Piccolo"
  "wind/oboe|Oboe"
  "keyboard/piano|Piano"
  "string/cello|Cello"
  "string/doubblebass|Double bass"
  "wind/bassoon|Bassoon"
  "wind/clarinet|Clarinet"
  "wind/flute|Flute"
  "string/harp|Harp"
  "string/viola|Viola"
  "string/violin|Violin"
)

# One festival run says every name. The lexicon entries mend the words its dictionary gets wrong
# for an orchestra (see README.md): the instrument "bass", viola, and where the stress falls.
{
  echo "($voice)"
  echo "(set! hts_engine_params (append hts_engine_params '((\"-r\" $rate) (\"-fm\" $lift))))"
  echo "(lex.add.entry '(\"bass\" nil (((b ey s) 1))))"
  echo "(lex.add.entry '(\"viola\" nil (((v iy) 0) ((ow) 1) ((l ax) 0))))"
  echo "(lex.add.entry '(\"tambourine\" nil (((t ae m) 2) ((b er) 0) ((iy n) 1))))"
  echo "(lex.add.entry '(\"timpani\" nil (((t ih m) 1) ((p ax) 0) ((n iy) 0))))"
  echo "(lex.add.entry '(\"maracas\" nil (((m ax) 0) ((r aa) 1) ((k ax s) 0))))"
  echo "(lex.add.entry '(\"clarinet\" nil (((k l eh) 2) ((r ax) 0) ((n eh t) 1))))"
  i=0
  for entry in "${names[@]}"; do
    echo "(utt.save.wave (utt.synth (Utterance Text \"${entry#*|}\")) \"$work/raw$i.wav\" 'riff)"
    i=$((i + 1))
  done
} > "$work/say.scm"
festival -b "$work/say.scm"

# Prints one figure from `sox FILE -n stats`, e.g. "RMS lev dB".
stat_of() {
  sox "$1" -n stats 2>&1 | awk -v key="$2" 'index($0, key) == 1 { print $NF }'
}

echo "| clip | length (s) | RMS (dBFS) | peak (dBFS) |"
echo "|---|---|---|---|"
i=0
for entry in "${names[@]}"; do
  clip="${entry%%|*}"
  mkdir -p "$out_dir/$(dirname "$clip")"

  # Trim and fade each edge, the tail while the audio is reversed (its length is not known yet).
  sox -D "$work/raw$i.wav" -r 22050 -c 1 -b 16 -e signed-integer "$work/trimmed.wav" \
    silence 1 0.005 "${edge_threshold_db}d" fade t "$fade_seconds" reverse \
    silence 1 0.005 "${edge_threshold_db}d" fade t "$fade_seconds" reverse
  i=$((i + 1))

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
