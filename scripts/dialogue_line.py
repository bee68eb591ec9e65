#!/usr/bin/env python3
"""Compares the dialogue line in two screenshots: prints "same" or "different", and the share of the line's
pixels that differ. The line stands where src/FoodChain.Game/shell/DialogueLayout.cs puts it, in points of the
1920x1080 canvas. Standard library only."""
import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from check_screenshot import read_png  # noqa: E402

# The window: 1300x440 around (960, 690); the line: 890x290 from 370, 40 inside it.
LINE_LEFT, LINE_TOP, LINE_RIGHT, LINE_BOTTOM = 680, 510, 1570, 800


def line_pixels(path):
    width, height, bpp, rows = read_png(path)
    scale = min(width / 1920, height / 1080)

    def at(x, y):
        return int(width / 2 + (x - 960) * scale), int(height / 2 + (y - 540) * scale)

    x0, y0 = at(LINE_LEFT, LINE_TOP)
    x1, y1 = at(LINE_RIGHT, LINE_BOTTOM)
    return [tuple(rows[y][x * bpp:x * bpp + 3]) for y in range(y0, y1, 2) for x in range(x0, x1, 2)]


def main():
    a, b = line_pixels(sys.argv[1]), line_pixels(sys.argv[2])
    differing = sum(1 for p, q in zip(a, b) if max(abs(i - j) for i, j in zip(p, q)) > 24) / max(1, len(a))
    print("%s %.4f" % ("same" if differing < 0.002 else "different", differing))


if __name__ == "__main__":
    main()
