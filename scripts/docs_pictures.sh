#!/usr/bin/env bash
# Takes the README's pictures of the game in play (docs/*.png): each area and the research panel, all at once,
# each under a virtual display of its own. Run it again whenever the look changes:
#   bash scripts/docs_pictures.sh            # every picture
#   bash scripts/docs_pictures.sh barn farm  # only these
# Needs what scripts/setup.sh installs; optipng (if present) makes the files smaller without changing a pixel.
set -uo pipefail
cd "$(dirname "$0")/.."
root=$(pwd)
out="$root/docs"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

if ! built=$(dotnet build src/FoodChain.Desktop -c Release -nologo -clp:ErrorsOnly 2>&1); then
  echo "$built" >&2
  exit 1
fi
game=(dotnet "$root/src/FoodChain.Desktop/bin/Release/net10.0/FoodChain.dll")
mkdir -p "$out"

W=Canvas/Hud/FarmControls/FarmWorldControls
P=World/Farm/FarmPlace/LandPlots
declare -A shots
# The restaurant: three cashiers hired, a second cook counter bought (research shows its button) and two chefs
# hired, meat bought, guests queuing and buying, the delivery scooters research reveals on the road.
shots[restaurant]="--area 1 --seed 5 --speed 2 --show BuyCounterButton --show DeliberyZone
  --tap CashRegister1@1 --tap HireButton1@1.5 --tap CashRegister2@2.5 --tap HireButton2@3
  --tap CashRegister3@4 --tap HireButton3@4.5
  --tap CookTable1@5.5 --tap Canvas/Hud/CookTable1HirePanel/HireQuality1@6
  --tap ChefButton@7 --tap BuyMeatButton@7.5 --tap BuyMeatButton@7.8 --tap BuyMeatButton@8.1 --tap BuyCounterButton@8.5
  --tap ChefButton@9 --tap CookTable2@10 --tap Canvas/Hud/CookTable2HirePanel/HireQuality1@10.5
  --after 24"
# The barn: five cows in their stalls, feed in the tank.
shots[barn]="--area 2 --seed 5 --speed 2
  --tap BarnButton@1 --tap BuyFeedButton@1.5 --tap BuyFeedButton@1.8 --tap BuyFeedButton@2.1
  --tap BuyCowButton@2.5 --tap BuyCowButton@2.8 --tap BuyCowButton@3.1 --tap BuyCowButton@3.4 --tap BuyCowButton@3.7
  --tap CloseButton@4.2
  --after 9"
# The farmland: plots bought, two feed farms and a cow farm built, the tractor harvesting.
shots[farm]="--area 3 --seed 5
  --tap $W/BuyPanel2/BuyButton@1 --tap $W/BuildPanel2/FeedFarmButton@1.3
  --tap $W/BuyPanel5/BuyButton@1.6 --tap $W/BuildPanel5/FeedFarmButton@1.9
  --tap $W/BuyPanel6/BuyButton@2.2 --tap $W/BuildPanel6/FeedFarmButton@2.5
  --show $P/LandPlot4/CowFarm --hide $W/BuyPanel4
  --after 16"
# The office: its three desks, with the advertising and bribe desks research reveals.
shots[office]="--area 4 --seed 5
  --show OfficePlace --hide OfficeBuyPanel --show AdsZone --show BribeZone
  --after 3"
# The research panel: the barn researched, two items running, the rest locked.
shots[research]="--scene 2 --seed 5
  --tap ResearchButton@0.5 --tap BarnItem@1 --tap GarbageWasteItem@6.5 --tap OfficeItem@7
  --after 9"

# One capture: its own Xvfb on a display it picks itself (-displayfd), so captures never race for one.
shoot() {
  local name=$1
  local dir="$work/$name"
  mkdir -p "$dir"
  local try
  for try in 1 2; do
    Xvfb -displayfd 3 -screen 0 1280x720x24 -nolisten tcp 3>"$dir/display" 2>"$dir/xvfb.err" &
    local xvfb=$!
    local waited=0
    while [ ! -s "$dir/display" ] && [ $waited -lt 100 ]; do sleep 0.1; waited=$((waited + 1)); done
    # shellcheck disable=SC2086 # the options are words on purpose
    DISPLAY=":$(head -n1 "$dir/display")" LIBGL_ALWAYS_SOFTWARE=1 timeout 120 "${game[@]}" ${shots[$name]} \
      --screenshot "$dir/$name.png" >"$dir/out" 2>"$dir/err" </dev/null
    local code=$?
    kill "$xvfb" 2>/dev/null
    wait "$xvfb" 2>/dev/null
    if [ $code -eq 0 ] && python3 scripts/check_screenshot.py "$dir/$name.png" 1280 720 >"$dir/check" 2>&1; then
      break
    fi
    : >"$dir/display"
  done
  if [ ! -s "$dir/$name.png" ] || ! python3 scripts/check_screenshot.py "$dir/$name.png" 1280 720 >/dev/null 2>&1; then
    echo "docs: $name failed (exit $code): $(tail -n3 "$dir/err" "$dir/xvfb.err" 2>/dev/null | tr '\n' ' ')" >&2
    return 1
  fi
  if command -v optipng >/dev/null; then
    optipng -quiet -o2 -strip all "$dir/$name.png"
  fi
  mv "$dir/$name.png" "$out/$name.png"
  echo "docs: docs/$name.png ($(($(stat -c %s "$out/$name.png") / 1024)) kB)"
  # A tap that missed leaves the picture short of what it should show: kept to be looked at, but a failure.
  if grep -q -e "--tap" -e "--show" -e "--hide" "$dir/err"; then
    echo "docs: $name is not as scripted: $(grep -e "--tap" -e "--show" -e "--hide" "$dir/err" | tr '\n' ' ')" >&2
    return 1
  fi
}

names=("$@")
if [ ${#names[@]} -eq 0 ]; then
  names=(restaurant barn farm office research)
fi

pids=()
for name in "${names[@]}"; do
  if [ -z "${shots[$name]+set}" ]; then
    echo "docs: no picture called '$name' (there are: ${!shots[*]})" >&2
    exit 2
  fi
  shoot "$name" &
  pids+=($!)
done

failed=0
for pid in "${pids[@]}"; do
  wait "$pid" || failed=$((failed + 1))
done
[ $failed -eq 0 ] || { echo "docs: $failed picture(s) failed" >&2; exit 1; }
