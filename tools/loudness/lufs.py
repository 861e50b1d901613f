#!/usr/bin/env python3
"""Integrated loudness (K-weighted, gated, in LUFS) of mono 16-bit WAV files, for levelling clips by ear's measure.

Usage: tools/loudness/lufs.py FILE.wav...   prints "LUFS  file" per file.
"""
import math
import struct
import sys
import wave


def biquad(x, b, a):
    y = [0.0] * len(x)
    x1 = x2 = y1 = y2 = 0.0
    b0, b1, b2 = b
    _, a1, a2 = a
    for i, v in enumerate(x):
        out = b0 * v + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2
        x2, x1, y2, y1 = x1, v, y1, out
        y[i] = out
    return y


def k_weighting(rate):
    # The high shelf (head) and high pass (RLB) of the loudness standard, made for any sample rate.
    f0, g, q = 1681.974450955533, 3.999843853973347, 0.7071752369554196
    k = math.tan(math.pi * f0 / rate)
    vh = 10 ** (g / 20)
    vb = vh ** 0.4996667741545416
    a0 = 1 + k / q + k * k
    shelf = ([(vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0],
             [1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0])
    f0, q = 38.13547087602444, 0.5003270373238773
    k = math.tan(math.pi * f0 / rate)
    a0 = 1 + k / q + k * k
    highpass = ([1, -2, 1], [1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0])
    return shelf, highpass


def loudness(path):
    with wave.open(path) as w:
        rate, n = w.getframerate(), w.getnframes()
        data = struct.unpack(f"<{n * w.getnchannels()}h", w.readframes(n))
    x = [s / 32768 for s in data[:: 1]]
    for b, a in k_weighting(rate):
        x = biquad(x, b, a)
    # A clip shorter than one block is measured whole, as the app's meter does.
    block, step = min(len(x), int(0.4 * rate)), int(0.1 * rate)
    powers = [sum(v * v for v in x[i:i + block]) / block for i in range(0, max(1, len(x) - block + 1), step)]
    lk = lambda p: -0.691 + 10 * math.log10(p) if p > 0 else -math.inf
    gated = [p for p in powers if lk(p) > -70]
    if not gated:
        return -math.inf
    relative = lk(sum(gated) / len(gated)) - 10
    gated = [p for p in gated if lk(p) > relative]
    return lk(sum(gated) / len(gated))


for f in sys.argv[1:]:
    print(f"{loudness(f):7.1f}  {f}")
