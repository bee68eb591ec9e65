#!/usr/bin/env python3
"""Reads single pixels of a screenshot and checks them, for the layer checks (scripts/layer_checks.sh).
Usage: pixel_probe.py FILE CHECK...  where CHECK is X,Y:is:R,G,B (within 6 per channel), X,Y:not:R,G,B
(more than 40 away in some channel) or X,Y:dim:MAX (no channel above MAX); X and Y are window pixels.
Prints each failed check and exits 1 if any failed. Standard library only."""
import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from check_screenshot import read_png  # noqa: E402


def main(path, checks):
    width, height, bpp, rows = read_png(path)
    failed = []
    for check in checks:
        where, kind, value = check.split(":")
        x, y = (int(v) for v in where.split(","))
        pixel = tuple(rows[y][x * bpp:x * bpp + 3])
        numbers = [int(v) for v in value.split(",")]
        if kind == "is":
            ok = all(abs(a - b) <= 6 for a, b in zip(pixel, numbers))
        elif kind == "not":
            ok = any(abs(a - b) > 40 for a, b in zip(pixel, numbers))
        elif kind == "dim":
            ok = max(pixel) <= numbers[0]
        else:
            raise ValueError("unknown check " + check)
        if not ok:
            failed.append(f"{check} saw {pixel}")
    for line in failed:
        print(line)
    return 1 if failed else 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1], sys.argv[2:]))
