#!/usr/bin/env bash
# Render benchmark: the game's frame in each area (and the farm with all nine plots built, as "5") against a
# plain raylib program drawing the same meshes,
# both under one virtual X server at 1280x720 with vsync off, plus the time from process start to the game
# scene's first drawn frame. Usage: bash bench/render.sh [FRAMES [RUNS [late]]] (defaults 300 frames, 3 runs).
# With "late", each of the four areas is drawn as the late game shows it: the barn, the farm and the office
# bought, the nine plots built, and every research reveal shown.
# Each run times the game and then the plain program on the same area; the ratio is the median of the
# runs' ratios, so that a load on the machine that comes and goes between runs counts less.
set -euo pipefail
cd "$(dirname "$0")/.."
frames="${1:-300}"
runs="${2:-3}"
late="${3:-}"

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
dotnet build src/FoodChain.Desktop -c Release -nologo -v q -clp:ErrorsOnly >/dev/null
dotnet build bench/FoodChain.RenderBaseline -c Release -nologo -v q -clp:ErrorsOnly >/dev/null

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
full_farm="--hide FarmBuyPanel"
for plot in 1 2 3 4 5 6 7 8 9; do
  if (( plot % 2 )); then farm=FeedFarm; else farm=CowFarm; fi
  full_farm+=" --show World/Farm/FarmPlace/LandPlots/LandPlot$plot/$farm --hide Canvas/Hud/FarmControls/FarmWorldControls/BuyPanel$plot"
done
areas="1 2 3 4 5"
late_set=""
if [ "$late" = late ]; then
  areas="1 2 3 4"
  late_set="$full_farm --hide BarnBuyPanel --hide OfficeBuyPanel"
  for shown in BarnPlace FarmPlace OfficePlace FeedResource GarbageWastePanel VeterinaryPanel HormonePanel BuyExtraSlotButton \
    FertilizerPanel ModifiyGeneticsPanel SalaryAdjustPanel AdsZone BribeZone BuyCounterButton DeliberyZone BurgerArgePanel; do
    late_set="--show $shown $late_set"
  done
fi
cat >"$work/inner.sh" <<INNER
set -euo pipefail
for run in \$(seq $runs); do
  for area in $areas; do
    shown="$late_set"
    view=\$area
    if [ \$area = 5 ]; then shown="$full_farm"; view=3; fi
    dotnet src/FoodChain.Desktop/bin/Release/net10.0/FoodChain.dll --area \$view \$shown --seed 1 --report-startup \
      --bench-frames $frames --bench-dump "$work/area\$area.draw" </dev/null | grep -E '^(bench|startup) ' | sed -e 's/ area=[0-9]*//' -e "s/^/area=\$area /"
    dotnet bench/FoodChain.RenderBaseline/bin/Release/net10.0/FoodChain.RenderBaseline.dll "$work/area\$area.draw" $frames \
      </dev/null | grep '^baseline ' | sed "s/^/area=\$area /"
  done
done
INNER

export LIBGL_ALWAYS_SOFTWARE=1
xvfb-run -a -s "-screen 0 1280x720x24" bash "$work/inner.sh" >"$work/results.txt"

python3 - "$work/results.txt" "$frames" "$runs" <<'PY'
import statistics, sys
rows = {}
for line in open(sys.argv[1]):
    fields = dict(kv.split("=", 1) for kv in line.split() if "=" in kv)
    kind = line.split()[1]
    rows.setdefault(int(fields["area"]), {}).setdefault(kind, []).append(fields)

def median(items, key):
    return statistics.median(float(i[key]) for i in items)

names = {1: "restaurant", 2: "barn", 3: "farm", 4: "office", 5: "full farm"}
print(f"render benchmark: 1280x720, {sys.argv[2]} frames, median of {sys.argv[3]} runs, vsync off")
print(f"{'area':<14} {'meshes':>6} {'cube/sphere/cylinder/cone/plane':>31} {'game ms':>8} {'plain ms':>8} {'ratio':>6} {'goal':>5}   {'world':>6} {'ui':>6} {'step':>6} {'startup ms':>10}")
worst = 0.0
for area in sorted(rows):
    r = rows[area]
    game, plain = median(r["bench"], "frame_ms"), median(r["baseline"], "frame_ms")
    ratio = statistics.median(float(g["frame_ms"]) / float(p["frame_ms"]) for g, p in zip(r["bench"], r["baseline"]))
    worst = max(worst, ratio)
    b = r['bench'][0]
    shapes = "/".join(b[k] for k in ("cube", "sphere", "cylinder", "cone", "plane"))
    print(f"{area} {names[area]:<12} {b['meshes']:>6} {shapes:>31} {game:>8.3f} {plain:>8.3f} {ratio:>6.2f} {'ok' if ratio <= 1.3 else 'MISS':>5}   "
          f"{median(r['bench'], 'world_ms'):>6.3f} {median(r['bench'], 'ui_ms'):>6.3f} {median(r['bench'], 'step_ms'):>6.3f} "
          f"{median(r['startup'], 'first_frame_ms'):>10.0f}")
print("(world, ui, step: CPU milliseconds per frame spent on them in the game; the rest is the driver drawing and presenting)")
print(f"worst ratio {worst:.2f} (goal 1.30)")
PY
