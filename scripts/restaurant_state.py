#!/usr/bin/env python3
"""Says what a screenshot of the restaurant shows, as one line:
  hire=ABC manage=ABC cashier=ABC chefpanel=X chefmanage=X
where A, B, C are 1 or 0 for registers 1, 2 and 3 (its "Hire cashier" button, its Fire/Reward buttons, its
cashier), chefpanel is table 1's "Hire a chef" panel and chefmanage is table 1's "Chef at table 1" panel.
Reads each where the game draws it with the restaurant's camera (src/FoodChain.Game/restaurant/RestaurantLayout.cs
and KitchenPanelLayout.cs), in points of the 1920x1080 canvas. Standard library only."""
import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from check_screenshot import read_png  # noqa: E402

# Inside each button, clear of its caption.
HIRE = [(643, 338), (870, 338), (1096, 338)]
FIRE = [(673, 300), (900, 300), (1126, 300)]
CASHIER = [(745, 427), (960, 427), (1171, 427)]
CHEF_HIRE_QUALITY2 = (720, 606)
CHEF_FIRE = (900, 540)


def yellow(p):
    return p[0] > 200 and 140 < p[1] < 215 and p[2] < 120


def fire_red(p):
    return p[0] > 200 and 60 < p[1] < 130 and 30 < p[2] < 95


def shirt_red(p):
    return 120 < p[0] < 210 and p[1] < 70 and p[2] < 70


def state(path):
    width, height, bpp, rows = read_png(path)
    scale = min(width / 1920, height / 1080)

    def pixel(point):
        x = int(width / 2 + (point[0] - 960) * scale)
        y = int(height / 2 + (point[1] - 540) * scale)
        return tuple(rows[y][x * bpp:x * bpp + 3])

    def flags(points, test):
        return "".join("1" if test(pixel(p)) else "0" for p in points)

    return "hire=%s manage=%s cashier=%s chefpanel=%d chefmanage=%d" % (
        flags(HIRE, yellow),
        flags(FIRE, fire_red),
        flags(CASHIER, shirt_red),
        yellow(pixel(CHEF_HIRE_QUALITY2)),
        fire_red(pixel(CHEF_FIRE)),
    )


if __name__ == "__main__":
    print(state(sys.argv[1]))
