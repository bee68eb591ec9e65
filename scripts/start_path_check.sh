# The player's way into the game, clicked through in the real window with xdotool: the start screen, Play,
# the loading screen's bar, its prompt, a click, the game scene. Sourced by test.sh, which provides: game (the
# command array), pass, fail MESSAGE. Keeps its screenshots in artifacts/start-path/ for a person to look at.

xvfb=(xvfb-run -a -s "-screen 0 1280x720x24")
start_path_dir="$root/artifacts/start-path"
rm -rf "$start_path_dir"
mkdir -p "$start_path_dir"

cat >"$start_path_dir/inner.sh" <<'INNER'
set -u
dir="$1"; shift
scripts="$1"; shift
"$@" --seed 1 >"$dir/out" 2>"$dir/err" </dev/null &
game=$!
trap 'kill "$game" 2>/dev/null' EXIT
log() { echo "$*" >>"$dir/path"; }

w=""
for _ in $(seq 200); do
  w="$(xdotool search --name '^FoodChain$' 2>/dev/null | head -n 1)"
  [ -n "$w" ] && break
  sleep 0.1
done
[ -n "$w" ] || { log "no game window appeared"; exit 1; }
read -r width height < <(xdotool getwindowgeometry "$w" | sed -n 's/.*Geometry: \([0-9]*\)x\([0-9]*\).*/\1 \2/p')

shot() { import -window root "png24:$dir/$1.png" 2>/dev/null && python3 "$scripts/screen_state.py" "$dir/$1.png"; }

# Waits for a screen, keeping each capture that shows it; prints the states it saw on the way.
wait_for() {
  local want="$1" tries="$2" s i
  for i in $(seq "$tries"); do
    s="$(shot "frame")" || continue
    log "$s"
    if [ "$s" = "loading-mid" ] && [ ! -e "$dir/loading-mid.png" ]; then
      cp "$dir/frame.png" "$dir/loading-mid.png"
    fi
    if [ "$s" = "$want" ]; then
      cp "$dir/frame.png" "$dir/$want.png"
      return 0
    fi
  done
  return 1
}

# A click at a point of the 1920x1080 canvas, which the window shows scaled about its centre.
click_canvas() {
  local x y
  read -r x y < <(python3 -c "s=min($width/1920,$height/1080); print(int($width/2+($1-960)*s), int($height/2+($2-540)*s))")
  xdotool mousemove --window "$w" "$x" "$y" click 1
}

wait_for start 100 || { log "the start screen never showed"; exit 1; }
sleep 0.5
click_canvas 960 740

# The bar fills within a few tenths of a second: grab the window as fast as it goes, then sort the pictures.
for i in $(seq 12); do
  import -window root "$dir/burst$i.bmp" 2>/dev/null
done
for i in $(seq 12); do
  convert "$dir/burst$i.bmp" "png24:$dir/burst.png" 2>/dev/null || continue
  s="$(python3 "$scripts/screen_state.py" "$dir/burst.png")"
  log "$s"
  if [ "$s" = "loading-mid" ] && [ ! -e "$dir/loading-mid.png" ]; then
    cp "$dir/burst.png" "$dir/loading-mid.png"
  fi
done
rm -f "$dir"/burst*
wait_for loading-ready 300 || { log "the loading screen never showed its prompt"; exit 1; }
grep -q '^loading-' "$dir/path" || { log "no loading screen between the start screen and the game"; exit 1; }

# The prompt waits for the player: a second later the loading screen still shows it.
sleep 1
[ "$(shot frame)" = "loading-ready" ] || { log "the game started without a click at the prompt"; exit 1; }
click_canvas 960 300
for _ in $(seq 100); do
  import -window root "png24:$dir/game.png" 2>/dev/null
  if python3 "$scripts/check_screenshot.py" "$dir/game.png" "$width" "$height" >/dev/null; then
    log "game"
    exit 0
  fi
  sleep 0.1
done
log "the click at the prompt did not lead into the game scene"
exit 1
INNER

if timeout 180 "${xvfb[@]}" bash "$start_path_dir/inner.sh" "$start_path_dir" "$root/scripts" "${game[@]}" \
  && [ ! -s "$start_path_dir/err" ]; then
  pass
else
  fail "the start screen, Play, the loading screen and a click should lead into the game: $(tr '\n' ' ' <"$start_path_dir/path" 2>/dev/null) $(cat "$start_path_dir/err" 2>/dev/null)"
fi
rm -f "$start_path_dir/frame.png" "$start_path_dir/inner.sh"
