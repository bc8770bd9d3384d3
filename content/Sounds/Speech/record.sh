#!/usr/bin/env bash
# Records lines.txt as a cabinet's speech chip would hold it: raw unsigned bytes, 8,000 a second.
# Needs espeak-ng and sox. The recordings are committed, so that building the game needs neither.
set -euo pipefail
cd "$(dirname "$0")"
rm -rf Recordings
mkdir Recordings

grep -v '^#' lines.txt | while read -r _ clip voice pitch speed words; do
  espeak-ng -v "$voice" -p "$pitch" -s "$speed" --stdout "$words" |
    sox -V1 -D -t wav - -t u8 -r 8000 "Recordings/${clip##*/}.pcm" \
      gain -8 silence 1 0.005 0.3% reverse silence 1 0.005 0.3% reverse \
      equalizer 2400 1q 5 compand 0.004,0.06 -60,-60,-34,-12,0,-5 rate 8000 norm -1
done
