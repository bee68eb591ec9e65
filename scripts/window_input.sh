# Finding the game's window and clicking it with xdotool, for the window checks that play the game under a
# virtual display. Sourced inside that display; needs xdotool and python3.

# Waits for the game's window; sets w (its id), width and height.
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

# The window's pixel for a point of the 1920x1080 canvas, which the window shows at the smaller of its two
# scales, centred.
canvas_xy() {
  python3 -c "s=min($width/1920,$height/1080); print(int($width/2+($1-960)*s), int($height/2+($2-540)*s))"
}

# Clicks a point of the canvas.
click_canvas() {
  local x y
  read -r x y < <(canvas_xy "$1" "$2")
  xdotool mousemove --window "$w" "$x" "$y" click 1
}
