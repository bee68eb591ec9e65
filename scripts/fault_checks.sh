# Faults a player's machine has, each run against the real game under a virtual display.
# Sourced by test.sh, which provides: game (the command array), pass, fail MESSAGE.
# Each check takes a screenshot of the game scene and reads what the game printed.

fault_dir="$(mktemp -d)"
xvfb=(xvfb-run -a -s "-screen 0 1280x720x24")
export LIBGL_ALWAYS_SOFTWARE=1

# Sourced by the scripts that run inside the virtual display: prints the id of the game's window once it
# is shown (within 20 s), for xdotool.
cat >"$fault_dir/window.sh" <<'WINDOW'
wait_for_window() {
  local w
  for _ in $(seq 200); do
    w="$(xdotool search --name '^FoodChain$' 2>/dev/null | head -n 1)"
    if [ -n "$w" ]; then
      echo "$w"
      return 0
    fi
    sleep 0.1
  done
  return 1
}

# Names the helper processes that have died, for a check's failure line: the window manager (its pid and
# error file given) and the virtual X server itself.
helpers_gone() {
  if [ -n "${1:-}" ] && ! kill -0 "$1" 2>/dev/null; then
    echo "; the window manager twm has exited: $(tr '\n' ' ' <"$2" | cut -c 1-300)"
  fi
  if ! xdpyinfo >/dev/null 2>&1; then
    echo "; the virtual X server (Xvfb) has gone"
  fi
}
WINDOW

# No sound device: ALSA finds no configuration and PulseAudio no server; the game plays silent and says
# so once on standard output, with nothing on standard error.
check_no_audio() {
  local dir="$fault_dir/audio"
  mkdir -p "$dir"
  : >"$dir/empty.conf"
  if ALSA_CONFIG_PATH="$dir/empty.conf" PULSE_SERVER="unix:$dir/no-pulse" AUDIODEV=/dev/null \
      timeout 120 "${xvfb[@]}" "${game[@]}" --scene 2 --screenshot "$dir/shot.png" --after 2 --seed 1 \
      >"$dir/out" 2>"$dir/err" </dev/null \
    && grep -q "runs silent" "$dir/out" && [ ! -s "$dir/err" ] \
    && python3 scripts/check_screenshot.py "$dir/shot.png" 1280 720; then
    pass
  else
    fail "without a sound device the game should run silent with nothing on stderr: $(cat "$dir/out" "$dir/err")"
  fi
}

# No TTF font: the font folder is empty; texts use the built-in font after exactly one warning.
check_no_font() {
  local dir="$fault_dir/font"
  mkdir -p "$dir/fonts"
  if FOODCHAIN_FONT_DIR="$dir/fonts" timeout 120 "${xvfb[@]}" "${game[@]}" --scene 2 --screenshot "$dir/shot.png" --after 2 --seed 1 \
      >"$dir/out" 2>"$dir/err" </dev/null \
    && [ "$(wc -l <"$dir/err")" -eq 1 ] && grep -q '^\[Warning\] DejaVu Sans was not found' "$dir/err" \
    && python3 scripts/check_screenshot.py --pixel-font "$dir/shot.png" 1280 720; then
    pass
  else
    fail "without a TTF font the game should warn once and draw with the built-in font: $(cat "$dir/err")"
  fi
}

# A broken DejaVuSans.ttf: an empty file, the real one cut after 4 kB, random bytes, a named pipe, and a whole
# font (checksums right) whose character maps name a platform no font library reads. Each used to crash the game,
# hang it or fall back in silence; now the game runs, draws its texts with the built-in font and warns exactly once.
check_broken_fonts() {
  local dir="$fault_dir/broken-font" kind ok=1 why="" code
  for kind in empty cut random pipe unmapped; do
    mkdir -p "$dir/$kind"
    case "$kind" in
      empty) : >"$dir/$kind/DejaVuSans.ttf" ;;
      cut) head -c 4096 /usr/share/fonts/truetype/dejavu/DejaVuSans.ttf >"$dir/$kind/DejaVuSans.ttf" ;;
      random) head -c 200000 /dev/urandom >"$dir/$kind/DejaVuSans.ttf" ;;
      pipe) mkfifo "$dir/$kind/DejaVuSans.ttf" ;;
      unmapped) python3 - /usr/share/fonts/truetype/dejavu/DejaVuSans.ttf "$dir/$kind/DejaVuSans.ttf" <<'PY' ;;
import struct, sys
b = bytearray(open(sys.argv[1], "rb").read())
for i in range(struct.unpack(">H", b[4:6])[0]):
    e = 12 + 16 * i
    if b[e:e + 4] == b"cmap":
        off, length = struct.unpack(">II", b[e + 8:e + 16])
        for r in range(struct.unpack(">H", b[off + 2:off + 4])[0]):
            struct.pack_into(">H", b, off + 4 + 8 * r, 7)
        t = b[off:off + length] + b"\0" * (-length % 4)
        struct.pack_into(">I", b, e + 4, sum(struct.unpack(">%dI" % (len(t) // 4), t)) & 0xFFFFFFFF)
open(sys.argv[2], "wb").write(b)
PY
    esac
    FOODCHAIN_FONT_DIR="$dir/$kind" timeout 60 "${xvfb[@]}" "${game[@]}" --scene 2 --screenshot "$dir/$kind.png" --after 2 --seed 1 \
      >"$dir/$kind.out" 2>"$dir/$kind.err" </dev/null
    code=$?
    if [ "$code" -ne 0 ] || [ "$(wc -l <"$dir/$kind.err")" -ne 1 ] \
      || ! grep -q "^\[Warning\] DejaVu Sans at $dir/$kind/DejaVuSans.ttf cannot be used: .*; texts use the built-in font\.$" "$dir/$kind.err" \
      || ! python3 scripts/check_screenshot.py --pixel-font "$dir/$kind.png" 1280 720 >/dev/null; then
      ok=0
      why="$why [$kind: exit $code: $(head -c 300 "$dir/$kind.err")]"
    fi
  done
  if [ "$ok" -eq 1 ]; then
    pass
  else
    fail "a broken font file should give the built-in font after exactly one warning:$why"
  fi
}

# The window is resized, then minimised and restored while the game runs (under a small window manager,
# which is what minimises). The screenshot afterwards has the new size and a proper layout.
check_resize_and_minimise() {
  local dir="$fault_dir/window"
  mkdir -p "$dir"
  printf 'RandomPlacement\nUsePPosition "on"\nNoTitle\n' >"$dir/twmrc"
  cat >"$dir/inner.sh" <<'INNER'
set -u
dir="$1"; shift
source "$dir/../window.sh"
# In a UTF-8 locale twm wants a font for every charset of its default font set and exits without them; in
# the C locale the core fonts of xfonts-base are enough. It draws no text here (no titles, no menus).
LC_ALL=C twm -f "$dir/twmrc" >/dev/null 2>"$dir/twm.err" &
wm=$!
"$@" --scene 2 --screenshot "$dir/shot.png" --after 4 --seed 1 >"$dir/out" 2>"$dir/err" </dev/null &
game=$!
status=0
if w="$(wait_for_window)"; then
  sleep 0.5
  xdotool windowsize "$w" 960 540
  sleep 0.5
  xdotool windowminimize "$w"
  sleep 1
  xprop -id "$w" WM_STATE | grep -q "window state: Iconic" \
    || { echo "the window did not minimise$(helpers_gone "$wm" "$dir/twm.err")" >>"$dir/err"; status=1; }
  xdotool windowmap "$w"
else
  echo "no game window appeared$(helpers_gone "$wm" "$dir/twm.err")" >>"$dir/err"
  status=1
fi
wait "$game" || status=1
kill "$wm" 2>/dev/null
exit "$status"
INNER
  if timeout 120 "${xvfb[@]}" bash "$dir/inner.sh" "$dir" "${game[@]}" 2>"$dir/display.err" \
    && [ ! -s "$dir/err" ] \
    && python3 scripts/check_screenshot.py "$dir/shot.png" 960 540; then
    pass
  else
    fail "after a resize to 960x540 and a minimise the game should run on and fit the window: $(cat "$dir/err" "$dir/display.err")"
  fi
}

# The process is stopped for 5 s between two frames: the game clock moves by at most a third of a
# second for it, so the screenshot at 5 s of game clock comes more than 4 s later in real time.
check_stall() {
  local dir="$fault_dir/stall"
  mkdir -p "$dir"
  cat >"$dir/inner.sh" <<'INNER'
set -u
dir="$1"; shift
source "$dir/../window.sh"
"$@" --scene 2 --screenshot "$dir/shot.png" --after 5 --seed 1 >"$dir/out" 2>"$dir/err" </dev/null &
game=$!
# Well after the window opens, so that the stall falls between frames and not into the loading (which a busy
# machine can stretch past a second).
wait_for_window >/dev/null && sleep 2 && kill -STOP "$game" && sleep 5 && kill -CONT "$game"
wait "$game"
INNER
  local clock real
  if timeout 120 "${xvfb[@]}" bash "$dir/inner.sh" "$dir" "${game[@]}" 2>"$dir/display.err" && [ ! -s "$dir/err" ] \
    && python3 scripts/check_screenshot.py "$dir/shot.png" 1280 720; then
    read -r clock real < <(sed -n 's/^Game clock \([0-9.]*\) s after \([0-9.]*\) s of real time$/\1 \2/p' "$dir/out")
    if [ -n "${clock:-}" ] && python3 -c "import sys; sys.exit(0 if float('$real') - float('$clock') >= 4 else 1)"; then
      pass
      return
    fi
  fi
  fail "a 5 s stall should move the game clock by at most 1/3 s: $(cat "$dir/out" "$dir/err" "$dir/display.err")"
}

# A copy of the program whose dialogue files have one malformed and one missing: the game starts, the
# error names the broken file, and asking for the missing dialogue (F2 opens it, in debug mode) names its file too.
check_bad_dialogues() {
  local dir="$fault_dir/dialogues"
  mkdir -p "$dir"
  cp -r "$(dirname "${game[-1]}")" "$dir/program"
  printf '{ "name": "GameFailed", "start": ' >"$dir/program/content/dialogues/GameFailed.json"
  rm "$dir/program/content/dialogues/ControlBankruptcyDialog.json"
  cat >"$dir/inner.sh" <<'INNER'
set -u
dir="$1"; shift
source "$dir/../window.sh"
"$@" --scene 2 --screenshot "$dir/shot.png" --after 3 --seed 1 --debug >"$dir/out" 2>"$dir/err" </dev/null &
game=$!
if w="$(wait_for_window)"; then
  sleep 1
  xdotool windowfocus --sync "$w" 2>/dev/null
  xdotool key F2
fi
wait "$game"
INNER
  if timeout 120 "${xvfb[@]}" bash "$dir/inner.sh" "$dir" dotnet "$dir/program/$(basename "${game[-1]}")" 2>"$dir/display.err" \
    && grep -q 'GameFailed.json' "$dir/err" && grep -q 'ControlBankruptcyDialog.json' "$dir/err" \
    && python3 scripts/check_screenshot.py "$dir/shot.png" 1280 720; then
    pass
  else
    fail "with a broken and a missing dialogue file the game should run and name both files: $(cat "$dir/err" "$dir/display.err")"
  fi
}

# A copy of the program whose dialogue folder holds, under dialogue names, a named pipe, a folder and a link to
# an endless device: the game starts at once (a pipe used to hold it for ever), each is refused by name, and the
# game scene is drawn.
check_odd_dialogue_entries() {
  local dir="$fault_dir/entries" files
  mkdir -p "$dir"
  cp -r "$(dirname "${game[-1]}")" "$dir/program"
  files="$dir/program/content/dialogues"
  mkfifo "$files/Pipe.json"
  mkdir "$files/Folder.json"
  ln -s /dev/zero "$files/Zero.json"
  if timeout 60 "${xvfb[@]}" dotnet "$dir/program/$(basename "${game[-1]}")" --scene 2 --screenshot "$dir/shot.png" --after 2 --seed 1 \
      >"$dir/out" 2>"$dir/err" </dev/null \
    && grep -q '"Pipe.json" refused: it is a named pipe, not a file\.$' "$dir/err" \
    && grep -q '"Folder.json" refused: it is a folder, not a file\.$' "$dir/err" \
    && grep -q '"Zero.json" refused: it leads to a character device (/dev/zero), not a file\.$' "$dir/err" \
    && [ "$(wc -l <"$dir/err")" -eq 3 ] \
    && python3 scripts/check_screenshot.py "$dir/shot.png" 1280 720; then
    pass
  else
    fail "a pipe, a folder and a device link in the dialogue folder should each be refused by name, the game starting at once: $(cat "$dir/err" | cut -c 1-300)"
  fi
  rm -rf "$dir/program"
}

check_no_audio
check_no_font
check_broken_fonts
check_resize_and_minimise
check_stall
check_bad_dialogues
check_odd_dialogue_entries
rm -rf "$fault_dir"
