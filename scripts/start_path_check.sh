# The player's way into the game, clicked through in the real window with xdotool. First from a fresh start:
# the start screen, Play, the loading screen's bar, its prompt, a click, the game scene. Then after a game over
# (the game-over dialogue opened with --dialogue, read to its end): the start screen again, Play, the loading
# screen, a click, a second game. Last, started in the loading screen itself. Sourced by test.sh, which provides: root, game (the command array), pass,
# fail MESSAGE. Keeps its screenshots in artifacts/start-path/ for a person to look at.

xvfb=(xvfb-run -a -s "-screen 0 1280x720x24")
start_path_dir="$root/artifacts/start-path"
rm -rf "$start_path_dir"
mkdir -p "$start_path_dir"

# What both runs share, sourced inside the virtual display: finding the window, capturing it, reading which
# screen it shows, clicking a point of the 1920x1080 canvas.
cat >"$start_path_dir/lib.sh" <<'LIB'
set -u
log() { echo "$*" >>"$dir/path"; }

find_window() {
  w=""
  for _ in $(seq 200); do
    w="$(xdotool search --name '^FoodChain$' 2>/dev/null | head -n 1)"
    [ -n "$w" ] && break
    sleep 0.1
  done
  [ -n "$w" ] || { log "no game window appeared"; return 1; }
  read -r width height < <(xdotool getwindowgeometry "$w" | sed -n 's/.*Geometry: \([0-9]*\)x\([0-9]*\).*/\1 \2/p')
}

shot() { import -window root "png24:$dir/$1.png" 2>/dev/null && python3 "$scripts/screen_state.py" "$dir/$1.png"; }

# Waits for a screen and keeps the capture that shows it as NAME.png (NAME defaults to the screen's).
wait_for() {
  local want="$1" tries="$2" name="${3:-$1}" s
  for _ in $(seq "$tries"); do
    s="$(shot "frame")" || continue
    log "$s"
    if [ "$s" = "$want" ]; then
      cp "$dir/frame.png" "$dir/$name.png"
      return 0
    fi
  done
  return 1
}

# Waits for the game scene: the HUD's money counter and month label drawn.
wait_for_game() {
  for _ in $(seq 100); do
    import -window root "png24:$dir/$1.png" 2>/dev/null
    if python3 "$scripts/check_screenshot.py" "$dir/$1.png" "$width" "$height" >/dev/null; then
      log "game"
      return 0
    fi
    sleep 0.1
  done
  return 1
}

click_canvas() {
  local x y
  read -r x y < <(python3 -c "s=min($width/1920,$height/1080); print(int($width/2+($1-960)*s), int($height/2+($2-540)*s))")
  xdotool mousemove --window "$w" "$x" "$y" click 1
}

# From the start screen: Play, the loading screen up to its prompt, which waits for the player, then a click.
play_through_loading() {
  local prefix="$1" i s
  click_canvas 960 740

  # The bar fills within a second or so: grab the window as fast as it goes, then sort the pictures.
  for i in $(seq 12); do
    import -window root "$dir/burst$i.bmp" 2>/dev/null
  done
  for i in $(seq 12); do
    convert "$dir/burst$i.bmp" "png24:$dir/burst.png" 2>/dev/null || continue
    s="$(python3 "$scripts/screen_state.py" "$dir/burst.png")"
    log "$s"
    if [ "$s" = "loading-mid" ] && [ ! -e "$dir/${prefix}loading-mid.png" ]; then
      cp "$dir/burst.png" "$dir/${prefix}loading-mid.png"
    fi
  done
  rm -f "$dir"/burst*

  wait_for loading-ready 300 "${prefix}loading-ready" || { log "the loading screen never showed its prompt"; return 1; }
  grep -q '^loading-' "$dir/path" || { log "no loading screen between the start screen and the game"; return 1; }
  sleep 1
  [ "$(shot frame)" = "loading-ready" ] || { log "the game started without a click at the prompt"; return 1; }
  click_canvas 960 300
  wait_for_game "${prefix}game" || { log "the click at the prompt did not lead into the game scene"; return 1; }
}
LIB

cat >"$start_path_dir/fresh.sh" <<'INNER'
dir="$1"; shift
scripts="$1"; shift
source "$dir/lib.sh"
"$@" --seed 1 >"$dir/out" 2>"$dir/err" </dev/null &
game=$!
trap 'kill "$game" 2>/dev/null' EXIT
find_window || exit 1
wait_for start 100 || { log "the start screen never showed"; exit 1; }
sleep 0.5
play_through_loading ""
INNER

cat >"$start_path_dir/again.sh" <<'INNER'
dir="$1"; shift
scripts="$1"; shift
source "$dir/lib.sh"
"$@" --seed 2 --dialogue GameFailed >"$dir/out-again" 2>"$dir/err-again" </dev/null &
game=$!
trap 'kill "$game" 2>/dev/null' EXIT
find_window || exit 1
wait_for_game "gameover" || { log "the game with its game-over dialogue never showed"; exit 1; }

# The dialogue's two lines, a tap each once the panel stands open; its end sends the player to the start.
for _ in 1 2 3; do
  sleep 1.2
  [ "$(shot frame)" = "start" ] && break
  click_canvas 960 540
done
wait_for start 100 "start-again" || { log "the game over did not lead back to the start screen"; exit 1; }
sleep 0.5
play_through_loading "again-"
INNER

# Started in the loading screen (--scene 1): it loads the game as after Play, its prompt waits, a click goes in.
cat >"$start_path_dir/loading-first.sh" <<'INNER'
dir="$1"; shift
scripts="$1"; shift
source "$dir/lib.sh"
"$@" --scene 1 --seed 3 >"$dir/out-loading-first" 2>"$dir/err-loading-first" </dev/null &
game=$!
trap 'kill "$game" 2>/dev/null' EXIT
find_window || exit 1
wait_for loading-ready 300 "loading-first-ready" || { log "the loading screen never showed its prompt"; exit 1; }
click_canvas 960 300
wait_for_game "loading-first-game" || { log "the click at the prompt did not lead into the game scene"; exit 1; }
INNER

if timeout 180 "${xvfb[@]}" bash "$start_path_dir/fresh.sh" "$start_path_dir" "$root/scripts" "${game[@]}" \
  && [ ! -s "$start_path_dir/err" ]; then
  pass
else
  fail "the start screen, Play, the loading screen and a click should lead into the game: $(tr '\n' ' ' <"$start_path_dir/path" 2>/dev/null) $(cat "$start_path_dir/err" 2>/dev/null)"
fi

echo "-- again" >>"$start_path_dir/path"
if timeout 180 "${xvfb[@]}" bash "$start_path_dir/again.sh" "$start_path_dir" "$root/scripts" "${game[@]}" \
  && [ ! -s "$start_path_dir/err-again" ]; then
  pass
else
  fail "a game over should lead to the start screen, and Play through the loading screen to a second game: $(sed -n '/^-- again/,$p' "$start_path_dir/path" | tr '\n' ' ') $(cat "$start_path_dir/err-again" 2>/dev/null)"
fi
echo "-- loading screen first" >>"$start_path_dir/path"
if timeout 180 "${xvfb[@]}" bash "$start_path_dir/loading-first.sh" "$start_path_dir" "$root/scripts" "${game[@]}" \
  && [ ! -s "$start_path_dir/err-loading-first" ]; then
  pass
else
  fail "started in the loading screen (--scene 1), the game should load to the prompt and a click lead into it: $(sed -n '/^-- loading screen first/,$p' "$start_path_dir/path" | uniq -c | tr -s ' \n' ' ') $(cat "$start_path_dir/err-loading-first" 2>/dev/null)"
fi
rm -f "$start_path_dir/frame.png" "$start_path_dir"/*.sh
