#!/usr/bin/env bash
# Records what a player hears over the first race and measures it: loudness and true peak over the race, the music's
# silences, and how far each effect stands above the music in its own band.
# Usage: measure.sh [FOLDER] [listen options]. Needs Debian's pulseaudio, pulseaudio-utils, ffmpeg, bc and xvfb;
# the game plays into a PulseAudio null sink, whose monitor is recorded.
set -euo pipefail
cd "$(dirname "$0")/../.."
out=${1:-artifacts/mix}
shift $(($# > 0))
mkdir -p "$out"
sink=kestrow_mix

# A sound server of our own, so that nothing else that plays on this machine ends up in the recording.
runtime=$(mktemp -d)
export PULSE_RUNTIME_PATH=$runtime PULSE_SERVER=unix:$runtime/native
pulseaudio -D -n --exit-idle-time=-1 --use-pid-file=yes --load="module-native-protocol-unix socket=$runtime/native" \
    --load="module-null-sink sink_name=$sink" 2>/dev/null
for _ in {1..50}; do pactl info >/dev/null 2>&1 && break; sleep 0.1; done

if [[ -z ${DISPLAY:-} ]]; then
    Xvfb :93 -screen 0 1280x1024x24 >/dev/null 2>&1 &
    xvfb=$!
    export DISPLAY=:93
    sleep 1
fi

dotnet build -c Release -v quiet tools/playtest >/dev/null
started=$(date +%s.%N)
parec -d $sink.monitor --format=s16le --rate=44100 --channels=2 --file-format=wav "$out/race.wav" &
recorder=$!
trap 'kill $recorder 2>/dev/null; pulseaudio --kill; rm -rf "$runtime"; [[ -n ${xvfb:-} ]] && kill $xvfb' EXIT
dotnet artifacts/bin/Kestrow.Playtest/release/Kestrow.Playtest.dll listen --clips "$out/clips" "$@" \
    >"$out/listen.txt"
kill $recorder
wait $recorder 2>/dev/null || true

# The game prints wall-clock times; the recording's own begin when it started.
awk -v o="$started" 'NF >= 2 && $NF ~ /^[0-9.]+$/ { $NF = sprintf("%.3f", $NF - o); print }' "$out/listen.txt" \
    >"$out/times.txt"
read -r race result < <(awk '/^race / { r = $2 } /^result / { e = $2 } END { print r, e }' "$out/times.txt")

echo "Over the race ($race s to $result s of the recording):"
ffmpeg -nostats -ss "$race" -to "$result" -i "$out/race.wav" -af ebur128=peak=true -f null - 2>&1 |
    awk '/Summary:/ { s = 1 } s && /I:|Peak:/ { print "  " $0 }'
echo "Over the whole recording:"
ffmpeg -nostats -i "$out/race.wav" -af ebur128=peak=true -f null - 2>&1 |
    awk '/Summary:/ { s = 1 } s && /I:|Peak:/ { print "  " $0 }'
echo "The music alone:"
read -r screen < <(awk '/^start screen / { print $3 }' "$out/times.txt")
ffmpeg -nostats -ss "$(echo "$screen + 2" | bc)" -to "$race" -i "$out/race.wav" -af ebur128=peak=true -f null - 2>&1 |
    awk '/Summary:/ { s = 1 } s && /I:|Peak:/ { print "  " $0 }'
python3 tools/mix/analyse.py "$out/race.wav" "$out/times.txt" "$out/clips"
