#!/usr/bin/env python3
"""analyse.py RECORDING.wav TIMES.txt CLIPS_DIR: how the game's mix measures, from a recording of its sound device.

TIMES.txt is what `playtest listen` printed: when the start screen, the race, the result and the end began, in seconds
of the recording. The music alone is the stretch of the start screen; each effect is measured from its clip, at the
gain at which the game plays it, against that music in the octave band where the effect is loudest."""
import math
import os
import sys
import wave
from array import array

RATE = 44100
WINDOW = 0.02
SILENCE_DB = -50
MUSIC_GAIN = 0.5
EFFECT_GAIN = 1.0
BANDS = [63 * 2 ** k for k in range(9)]  # octave centres, 63 Hz to 16 kHz


def read(path):
    with wave.open(path) as file:
        channels, frames = file.getnchannels(), file.readframes(file.getnframes())
        rate = file.getframerate()
    samples = array("h", frames)
    mono = [sum(samples[i:i + channels]) / (32768 * channels) for i in range(0, len(samples), channels)]
    assert rate == RATE, f"{path}: {rate} Hz"
    return mono


def band_pass(samples, centre):
    """A second-order band pass of an octave's width around a centre."""
    w = 2 * math.pi * centre / RATE
    alpha = math.sin(w) * math.sinh(math.log(2) / 2 * 1 * w / math.sin(w))
    b0, b2, a0, a1, a2 = alpha, -alpha, 1 + alpha, -2 * math.cos(w), 1 - alpha
    b0, b2, a1, a2 = b0 / a0, b2 / a0, a1 / a0, a2 / a0
    out, x1, x2, y1, y2 = [], 0.0, 0.0, 0.0, 0.0
    for x in samples:
        y = b0 * x + b2 * x2 - a1 * y1 - a2 * y2
        out.append(y)
        x2, x1, y2, y1 = x1, x, y1, y
    return out


def levels(samples):
    """The RMS level of each window, in dB."""
    size = int(WINDOW * RATE)
    result = []
    for at in range(0, len(samples) - size + 1, size):
        power = sum(s * s for s in samples[at:at + size]) / size
        result.append(10 * math.log10(power) if power > 0 else -200.0)
    return result


def percentile(values, share):
    ordered = sorted(values)
    return ordered[min(len(ordered) - 1, int(share * len(ordered)))]


def longest_silence(samples):
    """The longest quiet stretch, leaving out windows of digital zero: those are the device running dry (a loaded
    machine that does not wake the audio thread in time), not the music, and are counted apart."""
    longest = run = dropouts = 0
    for level in levels(samples):
        if level == -200.0:
            dropouts += 1
            run = 0
            continue
        run = run + 1 if level < SILENCE_DB else 0
        longest = max(longest, run)
    return longest * WINDOW, dropouts


def main(recording, times, clips):
    marks = {}
    for line in open(times):
        parts = line.split()
        if len(parts) >= 2 and parts[-1].replace(".", "", 1).isdigit():
            marks[" ".join(parts[:-1])] = float(parts[-1])
    sound = read(recording)
    music = sound[int((marks["start screen"] + 2) * RATE):int(marks["race"] * RATE)]
    silence, dropouts = longest_silence(music)
    print(f"music alone: {len(music) / RATE:.1f} s, longest silence {silence * 1000:.0f} ms "
          f"(windows of {WINDOW * 1000:.0f} ms below {SILENCE_DB} dBFS); {dropouts} windows of digital zero")

    failed = False
    for name in sorted(os.listdir(clips)):
        if not name.endswith(".wav") or name.startswith("Bgm"):
            continue
        clip = [s * EFFECT_GAIN for s in read(os.path.join(clips, name))]
        loudest = max(BANDS, key=lambda centre: max(levels(band_pass(clip, centre))))
        effect = max(levels(band_pass(clip, loudest)))
        backing = levels(band_pass(music, loudest))
        typical, loud = percentile(backing, 0.5), percentile(backing, 0.9)
        margin = effect - loud
        failed |= margin < 10
        print(f"{name[:-4]}: loudest in the {loudest} Hz octave at {effect:.1f} dB; the music there "
              f"{typical:.1f} dB (median), {loud:.1f} dB (90th percentile): {margin:.1f} dB above")
    return 1 if failed else 0


if __name__ == "__main__":
    sys.exit(main(*sys.argv[1:4]))
