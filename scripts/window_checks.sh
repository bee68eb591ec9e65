# Faults found by running the game against bad files, bad options and long play, each checked against the
# real game under a virtual display. Sourced by test.sh, which provides: game (the command array), pass,
# fail MESSAGE.

check_dir="$(mktemp -d)"
xvfb=(xvfb-run -a -s "-screen 0 1280x720x24")
export LIBGL_ALWAYS_SOFTWARE=1

# A screenshot or a bench dump that cannot be written is refused before the game runs: the usage line, the
# reason, code 2.
check_screenshot_places() {
  local dir="$check_dir/places" place code ok=1 why=""
  mkdir -p "$dir/folder.png"
  for place in /proc/x.png "$dir/folder.png" "$dir/no-extension" "$dir/missing/x.png" \
      "dump:/proc/x.txt" "dump:$dir/folder.png" "dump:$dir/missing/x.txt"; do
    if [ "${place#dump:}" != "$place" ]; then
      place="${place#dump:}"
      timeout 20 "${game[@]}" --area 1 --bench-frames 10 --bench-dump "$place" >"$dir/out" 2>"$dir/err" </dev/null
      code=$?
      grep -q -- "--bench-dump cannot write '$place': ." "$dir/err" || code="$code, no reason"
    else
      timeout 20 "${game[@]}" --scene 2 --screenshot "$place" --after 30 >"$dir/out" 2>"$dir/err" </dev/null
      code=$?
      grep -q "cannot write '$place': ." "$dir/err" || code="$code, no reason"
    fi
    if [ "$code" != 2 ] || ! grep -q '^usage:' "$dir/err"; then
      ok=0
      why="$why [$place: exit $code: $(head -n 1 "$dir/err")]"
    fi
  done
  if [ "$ok" -eq 1 ]; then
    pass
  else
    fail "an unwritable screenshot or bench dump should be refused at once with the reason and code 2:$why"
  fi
}

# A write that fails at the end (a link to /dev/full, which takes no byte; a link to /dev/null, which takes
# them all and keeps none; where the machine lets root mount one, a full 16 kB disk) says why on stderr and exits
# 1, for a screenshot and for a bench dump alike.
check_failed_writes() {
  local dir="$check_dir/writes" name code ok=1 why="" names="full.png null.png full.txt"
  # The game's own exit code, apart from the virtual display's (whose clean-up can fail on a busy machine).
  in_display() {
    local file="$1"
    shift
    echo none >"$file"
    timeout 120 "${xvfb[@]}" bash -c '"${@:2}"; echo $? >"$1"' _ "$file" "${game[@]}" "$@"
  }
  mkdir -p "$dir/disk"
  ln -s /dev/full "$dir/full.png"
  ln -s /dev/null "$dir/null.png"
  ln -s /dev/full "$dir/full.txt"
  if [ "$(id -u)" -eq 0 ] && mount -t tmpfs -o size=16k tmpfs "$dir/disk" 2>/dev/null; then
    names="$names disk/shot.png"
  fi
  for name in $names; do
    if [ "$name" = full.txt ]; then
      in_display "$dir/code" --area 1 --bench-frames 10 --bench-dump "$dir/$name" >"$dir/out" 2>"$dir/err" </dev/null
      code="$(cat "$dir/code")"
      grep -q "could not write the bench dump to $dir/$name: ." "$dir/err" || code="$code, no reason"
    else
      in_display "$dir/code" --area 1 --screenshot "$dir/$name" --after 1 >"$dir/out" 2>"$dir/err" </dev/null
      code="$(cat "$dir/code")"
      grep -q "could not write the screenshot to $dir/$name: ." "$dir/err" || code="$code, no reason"
      ! grep -q "Screenshot saved" "$dir/out" || code="$code, said saved"
    fi
    if [ "$code" != 1 ] || grep -q 'Unhandled exception' "$dir/err"; then
      ok=0
      why="$why [$name: exit $code: $(cat "$dir/out" "$dir/err" | tr '\n' ' ' | cut -c 1-300)]"
    fi
  done
  if [ "$names" != "${names% disk/shot.png}" ]; then
    [ ! -e "$dir/disk/shot.png" ] || { ok=0; why="$why [disk/shot.png: the cut file was left]"; }
    umount "$dir/disk"
  fi
  if [ "$ok" -eq 1 ]; then
    pass
  else
    fail "a screenshot or bench dump that cannot be written should say why and exit 1:$why"
  fi
}

# The first frame counts one frame, not the loading time: the game clock never runs ahead of real time.
check_first_frame() {
  local dir="$check_dir/first" clock real
  mkdir -p "$dir"
  if timeout 120 "${xvfb[@]}" "${game[@]}" --scene 2 --screenshot "$dir/shot.png" --after 0.5 --seed 1 >"$dir/out" 2>"$dir/err" </dev/null; then
    read -r clock real < <(sed -n 's/^Game clock \([0-9.]*\) s after \([0-9.]*\) s of real time$/\1 \2/p' "$dir/out")
    if [ -n "${clock:-}" ] && python3 -c "import sys; sys.exit(0 if float('$clock') <= float('$real') + 0.05 else 1)"; then
      pass
      return
    fi
  fi
  fail "the game clock should not run ahead of real time: $(cat "$dir/out" "$dir/err")"
}

# The game's debug lines are printed only with --debug; without it a dialogue prints none.
check_debug_lines() {
  local dir="$check_dir/debug"
  mkdir -p "$dir"
  timeout 120 "${xvfb[@]}" "${game[@]}" --scene 2 --dialogue ControlBankruptcyDialog --screenshot "$dir/plain.png" --after 2 --seed 1 \
    >"$dir/plain" 2>"$dir/plain.err" </dev/null
  timeout 120 "${xvfb[@]}" "${game[@]}" --scene 2 --dialogue ControlBankruptcyDialog --screenshot "$dir/debug.png" --after 2 --seed 1 --debug \
    >"$dir/debug" 2>"$dir/debug.err" </dev/null
  if ! grep -q 'Selected English: en' "$dir/plain" && ! grep -q 'Loading the rewarded ad' "$dir/plain" && [ ! -s "$dir/plain.err" ] \
    && grep -q 'Selected English: en' "$dir/debug" && grep -q 'Loading the rewarded ad' "$dir/debug"; then
    pass
  else
    fail "debug lines should show only with --debug: without: $(cat "$dir/plain" "$dir/plain.err") with: $(cat "$dir/debug")"
  fi
}

# The farmland in play prints its debug lines only with --debug: a feed farm bought and harvesting at speed 10, a
# cow farm refused for want of research, taps on the tractor, the farm selected and its genetics switched on.
# Without --debug, standard output holds only the window's own lines and standard error nothing; with it, the
# farmland's lines show, so the play did reach them.
check_farmland_quiet() {
  local dir="$check_dir/farmland" w=Canvas/Hud/FarmControls/FarmWorldControls p=World/Farm/FarmPlace/LandPlots debug_run line missing=""
  local genetics="$w/FarmPanel/FeedFarmButtons/ModifiyGeneticsPanel"
  local play=(--area 3 --seed 3 --speed 10 --show "$genetics"
    --tap "$w/BuyPanel5/BuyButton@1" --tap "$w/BuildPanel5/FeedFarmButton@1.3" --tap "$w/BuyPanel2/BuyButton@1.6"
    --tap "$w/BuildPanel2/CowFarmButton@1.9" --tap Tractor@2.2 --tap "$p/LandPlot5/FeedFarm@4"
    --tap "$genetics/ModifyGeneticsButton@4.5" --tap Tractor@5)
  mkdir -p "$dir"
  timeout 120 "${xvfb[@]}" "${game[@]}" "${play[@]}" --screenshot "$dir/debug.png" --after 8 --debug >"$dir/debug" 2>"$dir/debug.err" </dev/null &
  debug_run=$!
  timeout 120 "${xvfb[@]}" "${game[@]}" "${play[@]}" --screenshot "$dir/plain.png" --after 8 >"$dir/plain" 2>"$dir/plain.err" </dev/null
  wait "$debug_run"
  for line in 'Buğday toplandı!' 'bu neee Tractor (Collider)' 'WheatAmmount set to: 2 for wheat Wheat1' 'Araştırma yapılmadı notification'; do
    grep -qxF "$line" "$dir/debug" || missing="$missing [$line]"
  done
  if [ -z "$missing" ] && [ -s "$dir/plain.png" ] && [ ! -s "$dir/plain.err" ] \
    && ! grep -qv '^No sound device was found; the game runs silent\.$\|^Game clock [0-9.]* s after [0-9.]* s of real time$\|^Screenshot saved to ' "$dir/plain"; then
    pass
  else
    fail "the farmland's debug lines should show only with --debug: without: $(sort "$dir/plain" | uniq -c | sort -rn | head -n 8 | tr '\n' ';') $(head -c 300 "$dir/plain.err"); missing with --debug:$missing"
  fi
}

# A copy of the program with four bad dialogue files: 50 MB, bytes that are no UTF-8, a 100 kB line and an
# action that names no scene object. The game starts at its usual pace, each file is refused by name with
# its reason, the messages are clean UTF-8, and every other dialogue still plays.
check_dialogue_limits() {
  local dir="$check_dir/limits" files
  mkdir -p "$dir"
  cp -r "$(dirname "${game[-1]}")" "$dir/program"
  files="$dir/program/content/dialogues"
  python3 - "$files" <<'PY'
import json, sys
folder = sys.argv[1]
def npc(name, line, extra=None):
    nodes = [{"id": "n1", "type": "npc", "lines": [{"English": line}], "next": "a1" if extra else None}]
    if extra:
        nodes.append(extra)
    return {"name": name, "start": "n1", "nodes": nodes}
big = npc("Huge", "hello")
big["nodes"][0]["lines"] = [{"English": "x" * 1000} for _ in range(52000)]
json.dump(big, open(f"{folder}/Huge.json", "w"))
json.dump(npc("LongLine", "y" * 100_000), open(f"{folder}/LongLine.json", "w"))
json.dump(npc("NoTarget", "hi", {"id": "a1", "type": "action", "target": "Nobody", "method": "Pay"}), open(f"{folder}/NoTarget.json", "w"))
text = json.dumps(npc("BadBytes", "ok@@@@")).encode()
open(f"{folder}/BadBytes.json", "wb").write(text.replace(b"@@@@", bytes([0xff, 0xfe, 0xc0, 0xaf, 0x80, 0xed, 0xa0, 0x80])))
PY
  if timeout 120 "${xvfb[@]}" dotnet "$dir/program/$(basename "${game[-1]}")" --scene 2 --dialogue ControlBankruptcyDialog \
      --screenshot "$dir/shot.png" --after 2 --seed 1 --report-startup >"$dir/out" 2>"$dir/err" </dev/null \
    && grep -q '"Huge.json" refused: it is [0-9]* bytes long, over the limit' "$dir/err" \
    && grep -q '"BadBytes.json" refused: not valid UTF-8 at byte [0-9]*\.$' "$dir/err" \
    && grep -q '"LongLine.json" refused: .*100000 characters long, over the limit' "$dir/err" \
    && grep -q '"NoTarget.json" refused: action node "a1": there is no scene object "Nobody"' "$dir/err" \
    && [ "$(wc -l <"$dir/err")" -eq 4 ] \
    && python3 -c "import sys; t = open(sys.argv[1], 'rb').read().decode('utf-8'); sys.exit('\ufffd' in t or '??' in t)" "$dir/err" \
    && python3 -c "import sys, re; m = re.search(r'first_frame_ms=(\d+)', open(sys.argv[1]).read()); sys.exit(0 if m and int(m.group(1)) < 5000 else 1)" "$dir/out" \
    && python3 scripts/check_screenshot.py "$dir/shot.png" 1280 720; then
    pass
  else
    fail "bad dialogue files should each be refused by name, quickly and cleanly: $(cat "$dir/out" "$dir/err" | cut -c1-300)"
  fi
  rm -rf "$dir/program"
}

# The window's steady frame allocates nothing, in each area and with a dialogue open; a dialogue line as
# long as the files allow is drawn cut to its panel at the pace of a short one (the UI's share of the frame,
# the best of three runs each, taken in turns so that a busy machine weighs on both alike).
check_frame_allocation() {
  local dir="$check_dir/alloc" area ok=1 lines="" normal long run
  mkdir -p "$dir"
  for area in 1 2 3 4 "1 --dialogue UnHappyWorkerEvent"; do
    # shellcheck disable=SC2086
    timeout 180 "${xvfb[@]}" "${game[@]}" --area $area --seed 1 --bench-frames 300 >"$dir/out" 2>"$dir/err" </dev/null
    lines="$lines [$area: $(grep -o 'frame_ms=[0-9.]*\|alloc_bytes=[0-9]*' "$dir/out" | tr '\n' ' ')]"
    grep -q ' alloc_bytes=0 ' "$dir/out" || ok=0
  done
  cp -r "$(dirname "${game[-1]}")" "$dir/program"
  python3 - "$dir/program/content/dialogues" <<'PY'
import json, sys
path = f"{sys.argv[1]}/UnHappyWorkerEvent.json"
d = json.load(open(path))
d["nodes"][0]["lines"][0] = {lang: ("A very long line of the union's complaint. " * 40)[:1000] for lang in d["nodes"][0]["lines"][0]}
json.dump(d, open(path, "w"))
PY
  : >"$dir/normal"
  : >"$dir/long"
  for run in 1 2 3; do
    timeout 180 "${xvfb[@]}" "${game[@]}" --area 1 --seed 1 --bench-frames 300 --dialogue UnHappyWorkerEvent >>"$dir/normal" 2>>"$dir/err" </dev/null
    timeout 180 "${xvfb[@]}" dotnet "$dir/program/$(basename "${game[-1]}")" --area 1 --seed 1 --bench-frames 300 --dialogue UnHappyWorkerEvent \
      >>"$dir/long" 2>>"$dir/err" </dev/null
  done
  normal="$(grep -o 'ui_ms=[0-9.]*' "$dir/normal" | cut -d= -f2 | sort -g | head -n 1)"
  long="$(grep -o 'ui_ms=[0-9.]*' "$dir/long" | cut -d= -f2 | sort -g | head -n 1)"
  lines="$lines [ui_ms short line $normal, long line $long; long line $(grep -o 'alloc_bytes=[0-9]*' "$dir/long" | tr '\n' ' ')]"
  [ "$(grep -c ' alloc_bytes=0 ' "$dir/long")" -eq 3 ] || ok=0
  if [ "$ok" -eq 1 ] && [ -n "$normal" ] && [ -n "$long" ] && [ ! -s "$dir/err" ] \
    && python3 -c "import sys; sys.exit(0 if float('$long') <= 1.5 * float('$normal') else 1)"; then
    pass
  else
    fail "a steady window frame should allocate nothing and a long line cost no more than a short one:$lines $(cat "$dir/err")"
  fi
  rm -rf "$dir/program"
}

# Opening and closing the balance graph leaves the view and the context button on the area that was shown: in
# each area, a screenshot after the graph closed is nearest, over the whole window and over the context bar, to
# that area's screenshot without the graph (scripts/area_shown.py). The screenshots stay in artifacts/graph-areas/.
check_graph_keeps_area() {
  local dir="$root/artifacts/graph-areas" n shown reference ok=1 lines=""
  rm -rf "$dir"
  mkdir -p "$dir"
  # Each area's two runs side by side, so that both meet the same load.
  for n in 1 2 3 4; do
    timeout 120 "${xvfb[@]}" "${game[@]}" --area "$n" --seed 3 --screenshot "$dir/area$n.png" --after 5 \
      >"$dir/area$n.out" 2>"$dir/area$n.err" </dev/null &
    reference=$!
    timeout 120 "${xvfb[@]}" "${game[@]}" --area "$n" --seed 3 --tap GraphButton@2 --tap GraphButton@3.5 \
      --screenshot "$dir/graph$n.png" --after 5 >"$dir/graph$n.out" 2>"$dir/graph$n.err" </dev/null
    wait "$reference"
  done
  for n in 1 2 3 4; do
    shown="$(python3 scripts/area_shown.py "$dir/graph$n.png" "$dir"/area[1-4].png 2>&1)"
    lines="$lines [area $n: view and button of $shown]"
    [ "$shown" = "$n $n" ] || ok=0
  done
  if [ "$ok" -eq 1 ] && ! [ -s "$dir/graph1.err" ] && ! [ -s "$dir/graph2.err" ] && ! [ -s "$dir/graph3.err" ] && ! [ -s "$dir/graph4.err" ]; then
    pass
  else
    fail "after the graph closes, the view and the context button should stay on the area shown:$lines $(cat "$dir"/graph?.err)"
  fi
}

check_screenshot_places
check_failed_writes
check_first_frame
check_debug_lines
check_farmland_quiet
check_graph_keeps_area
check_dialogue_limits
check_frame_allocation
rm -rf "$check_dir"
