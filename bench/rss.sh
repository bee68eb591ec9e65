#!/usr/bin/env bash
# Resident memory of the game over a long run: the window under a virtual display at 8x speed with an
# event dialogue left open, its VmRSS sampled once a minute (the first sample at start-up).
#   bash bench/rss.sh [MINUTES] [OUT]     defaults: 30 minutes, /tmp/foodchain-rss.txt
# Each line of OUT: minute, resident kB. Runs a copy of the build, so rebuilding meanwhile is safe.
set -euo pipefail
cd "$(dirname "$0")/.."
minutes="${1:-30}"
out="${2:-/tmp/foodchain-rss.txt}"
dotnet build src/FoodChain.Desktop -c Release -nologo -clp:ErrorsOnly >/dev/null
program="$(mktemp -d)"
cp -r src/FoodChain.Desktop/bin/Release/net10.0/. "$program/"
export LIBGL_ALWAYS_SOFTWARE=1
xvfb-run -a -s "-screen 0 1280x720x24" dotnet "$program/FoodChain.dll" \
  --area 1 --seed 1 --speed 8 --dialogue UnHappyWorkerEvent >"$program/out" 2>"$program/err" </dev/null &
runner=$!
game=""
for _ in $(seq 100); do
  game="$(pgrep -f "^dotnet $program/FoodChain.dll" | head -n 1 || true)"
  [ -n "$game" ] && break
  sleep 0.2
done
[ -n "$game" ] || { echo "the game did not start: $(cat "$program/err")" >&2; exit 1; }
sleep 5
: >"$out"
for minute in $(seq 0 "$minutes"); do
  [ "$minute" -gt 0 ] && sleep 60
  kb="$(awk '/^VmRSS/ { print $2 }' "/proc/$game/status" 2>/dev/null || true)"
  [ -n "$kb" ] || { echo "the game stopped at minute $minute: $(cat "$program/err")" >&2; exit 1; }
  echo "$minute $kb" >>"$out"
done
kill "$game"
wait "$runner" || true
rm -rf "$program"
echo "resident kB, first minute to last: $(sed -n 2p "$out" | cut -d' ' -f2) .. $(tail -n 1 "$out" | cut -d' ' -f2)"
