#!/usr/bin/env bash
# Sets up the machine, builds everything with warnings as errors, runs every test project, then runs the
# real game under a virtual display and checks its screenshot. Ends with one line: "N passed, N failed".
set -uo pipefail
cd "$(dirname "$0")/.."
root="$(pwd)"

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

passed=0
failed=0
pass() { passed=$((passed + 1)); }
fail() {
  echo "test: $1" >&2
  failed=$((failed + 1))
}
finish() {
  echo "$passed passed, $failed failed"
  [ "$failed" -eq 0 ] && [ "$passed" -gt 0 ]
  exit $?
}

if ! bash scripts/setup.sh; then
  echo "test: setup failed" >&2
  failed=$((failed + 1))
  finish
fi

echo "== build"
if ! dotnet build FoodChain.slnx -c Release -p:TreatWarningsAsErrors=true -warnaserror -nologo -clp:"Summary;ErrorsOnly"; then
  echo "test: the build failed" >&2
  failed=$((failed + 1))
  finish
fi

results="$root/artifacts/test-results"
rm -rf "$results"
mkdir -p "$results"

for project in tests/FoodChain.Engine.Tests tests/FoodChain.Game.Tests; do
  name="$(basename "$project")"
  echo "== $name"
  dotnet test "$project" -c Release --no-build --nologo \
    --results-directory "$results" \
    --logger "trx;LogFileName=$name.trx" \
    --logger "console;verbosity=normal"
  code=$?
  trx="$results/$name.trx"
  counters="$(grep -o '<Counters [^>]*>' "$trx" 2>/dev/null | head -n 1)"
  if [ -z "$counters" ]; then
    echo "test: $name produced no results (exit code $code)" >&2
    failed=$((failed + 1))
    continue
  fi
  p="$(sed -n 's/.* passed="\([0-9]*\)".*/\1/p' <<<"$counters")"
  f="$(sed -n 's/.* failed="\([0-9]*\)".*/\1/p' <<<"$counters")"
  passed=$((passed + ${p:-0}))
  failed=$((failed + ${f:-0}))
  if [ "$code" -ne 0 ] && [ "${f:-0}" -eq 0 ]; then
    # The run itself broke (a crashed test host, say) without a failed test to show for it.
    echo "test: $name exited with code $code" >&2
    failed=$((failed + 1))
  fi
done

echo "== launch checks"
game=(dotnet src/FoodChain.Desktop/bin/Release/net10.0/FoodChain.dll)
out="$(env -u DISPLAY -u WAYLAND_DISPLAY "${game[@]}" --scene 2 2>&1 </dev/null)"
code=$?
if [ "$code" -eq 2 ] && [ "$(wc -l <<<"$out")" -eq 1 ] && grep -q "needs a graphical display" <<<"$out"; then
  pass
else
  fail "without a display the game should say so in one line and exit 2 (exit $code: $out)"
fi
out="$("${game[@]}" --speed fast 2>&1 </dev/null)"
code=$?
if [ "$code" -eq 2 ] && grep -q "^usage:" <<<"$out"; then
  pass
else
  fail "a bad flag should print the usage and exit 2 (exit $code: $out)"
fi

echo "== screenshot of the game scene"
shot="$(mktemp -d)/game-scene.png"
export LIBGL_ALWAYS_SOFTWARE=1
if timeout 300 xvfb-run -a -s "-screen 0 1280x720x24" \
    "${game[@]}" --scene 2 --screenshot "$shot" --after 2 --seed 1 </dev/null \
  && python3 scripts/check_screenshot.py "$shot" 1280 720; then
  passed=$((passed + 1))
else
  echo "test: the screenshot check failed" >&2
  failed=$((failed + 1))
fi
rm -rf "$(dirname "$shot")"

echo "== faults of a player's machine"
# shellcheck source=scripts/fault_checks.sh
source scripts/fault_checks.sh

echo "== the way into the game, clicked in the window"
# shellcheck source=scripts/start_path_check.sh
source scripts/start_path_check.sh

echo "== bad files, bad options and long play"
# shellcheck source=scripts/window_checks.sh
source scripts/window_checks.sh

echo "== the layers of the picture"
# shellcheck source=scripts/layer_checks.sh
source scripts/layer_checks.sh

finish
