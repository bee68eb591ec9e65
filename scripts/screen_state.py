#!/usr/bin/env python3
"""Says which screen a screenshot shows: start, loading-empty, loading-mid, loading-ready or other.
Reads the start screen's backdrop and the loading screen's backdrop and bar where their scene builders put
them (src/FoodChain.Game/scenes/StartScene.cs and LoadingScene.cs). Standard library only."""
import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from check_screenshot import read_png  # noqa: E402

START_BACKDROP = (250, 214, 120)
LOADING_BACKDROP = (40, 44, 52)
BAR_FILL = (255, 196, 61)
# The bar: centred, 90 below the middle of the 1920x1080 canvas, 1000 wide.
BAR_LEFT, BAR_RIGHT, BAR_Y = 960 - 500, 960 + 500, 540 + 90


def near(pixel, colour, tolerance=12):
    return all(abs(a - b) <= tolerance for a, b in zip(pixel, colour))


def state(path):
    width, height, bpp, rows = read_png(path)
    # The canvas fills the window at the smaller of the two scales; centred things stay centred.
    scale = min(width / 1920, height / 1080)

    def pixel(x, y):
        px = int(width / 2 + (x - 960) * scale)
        py = int(height / 2 + (y - 540) * scale)
        row = rows[py]
        return tuple(row[px * bpp:px * bpp + 3])

    corner = tuple(rows[8][8 * bpp:8 * bpp + 3])
    if near(corner, START_BACKDROP):
        return "start"
    if near(corner, LOADING_BACKDROP):
        left = near(pixel(BAR_LEFT + 20, BAR_Y), BAR_FILL, 30)
        right = near(pixel(BAR_RIGHT - 20, BAR_Y), BAR_FILL, 30)
        if right:
            return "loading-ready"
        return "loading-mid" if left else "loading-empty"
    return "other"


if __name__ == "__main__":
    try:
        print(state(sys.argv[1]))
    except (ValueError, OSError, IndexError):
        # A capture before the window has drawn (a blank one-bit picture) is no screen yet.
        print("other")
