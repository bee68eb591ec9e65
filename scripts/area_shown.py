#!/usr/bin/env python3
"""Says which area a game screenshot shows: compares it with one reference screenshot per area, taken at the
same size, once over the whole picture (the world the camera shows) and once over the context-button bar
(bottom right, where src/FoodChain.Game/shell/HudLayout.cs puts it). Prints two area numbers, counted from 1 in
the order of the references: "VIEW BUTTON". Standard library only.

usage: area_shown.py SHOT REFERENCE1 REFERENCE2 ..."""
import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from check_screenshot import read_png  # noqa: E402

# The context bar on the 1920x1080 canvas: 240x130, 24 from the right and bottom edges.
BAR = (1920 - 24 - 240, 1080 - 24 - 130, 240, 130)
STEP = 4


def picture(path):
    width, height, bpp, rows = read_png(path)
    return width, height, bpp, rows


def difference(a, b, box):
    """Mean difference per channel over every STEP-th pixel of box (x, y, w, h in pixels)."""
    _, _, bpp_a, rows_a = a
    _, _, bpp_b, rows_b = b
    x0, y0, w, h = box
    total = 0
    count = 0
    for y in range(y0, y0 + h, STEP):
        ra, rb = rows_a[y], rows_b[y]
        for x in range(x0, x0 + w, STEP):
            pa = ra[x * bpp_a:x * bpp_a + 3]
            pb = rb[x * bpp_b:x * bpp_b + 3]
            total += abs(pa[0] - pb[0]) + abs(pa[1] - pb[1]) + abs(pa[2] - pb[2])
            count += 3
    return total / max(1, count)


def nearest(shot, references, box):
    scores = [difference(shot, ref, box) for ref in references]
    return scores.index(min(scores)) + 1


def main():
    if len(sys.argv) < 4:
        print(__doc__.strip().splitlines()[-1], file=sys.stderr)
        return 2
    shot = picture(sys.argv[1])
    references = [picture(p) for p in sys.argv[2:]]
    width, height = shot[0], shot[1]
    if any((r[0], r[1]) != (width, height) for r in references):
        print("the screenshots differ in size", file=sys.stderr)
        return 2
    # The canvas fills the window at the smaller of the two scales, anchored to the window's corners.
    scale = min(width / 1920, height / 1080)
    bar = (int(width - (1920 - BAR[0]) * scale), int(height - (1080 - BAR[1]) * scale), int(BAR[2] * scale), int(BAR[3] * scale))
    print(nearest(shot, references, (0, 0, width, height)), nearest(shot, references, bar))
    return 0


if __name__ == "__main__":
    sys.exit(main())
