#!/usr/bin/env python3
"""Checks a screenshot of the game scene: its size, that it is a real picture, and that the HUD's
money counter and month label are drawn. Standard library only."""
import struct
import sys
import zlib

# HUD rectangles on the 1920x1080 reference canvas (see src/FoodChain.Game/scenes/GameScene.Hud.cs):
# counters from x=24, y=20, each 240x84, 260 apart, money the fourth; the calendar panel
# 430x84 at 24 from the top-right corner, the month label 110..310 inside it.
MONEY = (24 + 3 * 260, 20, 240, 84)
MONTH_FROM_RIGHT = (24 + 430 - 110, 20, 200, 84)


def read_png(path):
    with open(path, "rb") as f:
        data = f.read()
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        raise ValueError("not a PNG file")
    pos, idat, header = 8, [], None
    while pos < len(data):
        length, kind = struct.unpack(">I4s", data[pos:pos + 8])
        body = data[pos + 8:pos + 8 + length]
        pos += 12 + length
        if kind == b"IHDR":
            header = struct.unpack(">IIBBBBB", body)
        elif kind == b"IDAT":
            idat.append(body)
        elif kind == b"IEND":
            break
    width, height, depth, color_type, _, _, interlace = header
    if depth != 8 or color_type not in (2, 6) or interlace != 0:
        raise ValueError(f"unsupported PNG format (depth {depth}, colour type {color_type})")
    bpp = 3 if color_type == 2 else 4
    raw = zlib.decompress(b"".join(idat))
    stride = width * bpp
    rows, prev, i = [], bytearray(stride), 0
    for _ in range(height):
        kind = raw[i]
        line = bytearray(raw[i + 1:i + 1 + stride])
        i += 1 + stride
        for x in range(stride):
            a = line[x - bpp] if x >= bpp else 0
            b = prev[x]
            c = prev[x - bpp] if x >= bpp else 0
            if kind == 1:
                line[x] = (line[x] + a) & 0xFF
            elif kind == 2:
                line[x] = (line[x] + b) & 0xFF
            elif kind == 3:
                line[x] = (line[x] + ((a + b) >> 1)) & 0xFF
            elif kind == 4:
                p = a + b - c
                pa, pb, pc = abs(p - a), abs(p - b), abs(p - c)
                pred = a if pa <= pb and pa <= pc else (b if pb <= pc else c)
                line[x] = (line[x] + pred) & 0xFF
        rows.append(bytes(line))
        prev = line
    return width, height, bpp, rows


def colours(rows, bpp, x0, y0, w, h):
    seen = set()
    for y in range(max(0, y0), min(len(rows), y0 + h)):
        row = rows[y]
        for x in range(max(0, x0), min(len(row) // bpp, x0 + w)):
            seen.add(row[x * bpp:x * bpp + 3])
    return seen


def main():
    # --pixel-font: raylib's built-in font has no smoothed edges, so a picture drawn with it has far fewer colours.
    args = [a for a in sys.argv[1:] if a != "--pixel-font"]
    pixel_font = len(args) != len(sys.argv) - 1
    least_whole, least_region = (16, 4) if pixel_font else (64, 8)
    path = args[0]
    want_w, want_h = int(args[1]), int(args[2])
    width, height, bpp, rows = read_png(path)
    problems = []
    if (width, height) != (want_w, want_h):
        problems.append(f"size is {width}x{height}, expected {want_w}x{want_h}")
    whole = colours(rows, bpp, 0, 0, width, height)
    if len(whole) < least_whole:
        problems.append(f"only {len(whole)} distinct colours: the picture looks blank")
    scale = min(width / 1920, height / 1080)
    canvas_w = width / scale

    def region(name, x, y, w, h):
        px = (int(x * scale), int(y * scale), max(1, int(w * scale)), max(1, int(h * scale)))
        n = len(colours(rows, bpp, *px))
        if n < least_region:
            problems.append(f"the {name} region {px} has {n} colours: nothing is drawn there")

    region("money counter", *MONEY)
    mx, my, mw, mh = MONTH_FROM_RIGHT
    region("month label", canvas_w - mx, my, mw, mh)
    if problems:
        for p in problems:
            print(f"screenshot check: {p}")
        return 1
    print(f"screenshot check: {width}x{height}, {len(whole)} colours, money counter and month label drawn")
    return 0


if __name__ == "__main__":
    sys.exit(main())
