# One press, one deliberate action, clicked in the real window with xdotool. A dialogue takes a click only once
# its line has stood open for a moment; each click on a register, its buttons, a cook table or its panel does the
# one thing drawn on top. Sourced by test.sh, which provides: root, game (the command array), pass, fail MESSAGE.
# Keeps its screenshots in artifacts/presses/ for a person to look at.

presses_dir="$root/artifacts/presses"
rm -rf "$presses_dir"
mkdir -p "$presses_dir"
export LIBGL_ALWAYS_SOFTWARE=1

cat >"$presses_dir/lib.sh" <<'LIB'
set -u
log() { echo "$*" >>"$dir/path"; }
source "$scripts/window_input.sh"
capture() { import -window root "png24:$dir/$1.png" 2>/dev/null; }

# Waits for the game scene: the HUD's money counter and month label drawn.
wait_for_game() {
  for _ in $(seq 100); do
    capture frame
    if python3 "$scripts/check_screenshot.py" "$dir/frame.png" "$width" "$height" >/dev/null; then
      rm -f "$dir/frame.png"
      return 0
    fi
    sleep 0.1
  done
  log "the game scene never showed"
  return 1
}
LIB

# The bankruptcy warning (the monthly check's event dialogue), opened with the debug key: once to see its
# first line standing open, then again, clicked 0.1 s after its 0.3 s pop-in and once more 0.6 s later.
cat >"$presses_dir/dialogue.sh" <<'INNER'
dir="$1"; shift
scripts="$1"; shift
source "$dir/lib.sh"
"$@" --scene 2 --seed 1 --debug >"$dir/dialogue.out" 2>"$dir/dialogue.err" </dev/null &
game=$!
trap 'kill "$game" 2>/dev/null' EXIT
find_window || exit 1
wait_for_game || exit 1
xdotool windowfocus "$w" 2>/dev/null
read -r x y < <(canvas_xy 960 300)
xdotool key F2
sleep 1.5
capture line-first
# One xdotool run, so that nothing slows the click down: the key, 0.4 s, the click.
xdotool key F2 sleep 0.4 mousemove --window "$w" "$x" "$y" click 1
sleep 0.3
capture line-after-early-click
sleep 0.3
xdotool mousemove --window "$w" "$x" "$y" click 1
sleep 0.4
capture line-after-late-click
early="$(python3 "$scripts/dialogue_line.py" "$dir/line-first.png" "$dir/line-after-early-click.png")"
late="$(python3 "$scripts/dialogue_line.py" "$dir/line-first.png" "$dir/line-after-late-click.png")"
log "early click: $early; late click: $late"
[ "${early%% *}" = same ] || { log "a click 0.1 s after the dialogue stood open skipped its first line"; exit 1; }
[ "${late%% *}" = different ] || { log "a click 0.6 s later did not advance the line"; exit 1; }
INNER

# Every register and its buttons in each state, table 1 and its panels, and a click just after a hire button hid.
cat >"$presses_dir/stacks.sh" <<'INNER'
dir="$1"; shift
scripts="$1"; shift
source "$dir/lib.sh"
"$@" --scene 2 --seed 1 >"$dir/stacks.out" 2>"$dir/stacks.err" </dev/null &
game=$!
trap 'kill "$game" 2>/dev/null' EXIT
find_window || exit 1
wait_for_game || exit 1
bad=0
none="hire=000 manage=000 cashier=000 chefpanel=0 chefmanage=0"

# Clicks a canvas point, waits for the game to answer and compares what the restaurant shows with WANT.
press() {
  local name="$1" x="$2" y="$3" want="$4" s
  click_canvas "$x" "$y"
  sleep 0.5
  capture "$name"
  s="$(python3 "$scripts/restaurant_state.py" "$dir/$name.png")"
  log "$name: $s"
  # shellcheck disable=SC2254
  case "$s" in
    $want) ;;
    *) log "  wanted: $want"; bad=1 ;;
  esac
}

flags() { local f="000"; echo "${f:0:$(($1 - 1))}1${f:$1}"; }
register_x=(0 741 960 1178)
button_x=(0 733 960 1186)
for n in 1 2 3; do
  one="$(flags "$n")"
  rx="${register_x[$n]}"
  bx="${button_x[$n]}"
  press "register$n-no-cashier" "$rx" 479 "hire=$one manage=000 cashier=000 chefpanel=0 chefmanage=0"
  press "register$n-hire-button" "$bx" 338 "hire=000 manage=000 cashier=$one chefpanel=0 chefmanage=0"
  press "register$n-hired" "$rx" 479 "hire=000 manage=$one cashier=$one chefpanel=0 chefmanage=0"
  press "register$n-between-fire-and-reward" "$bx" 338 "hire=000 manage=$one cashier=$one chefpanel=0 chefmanage=0"
  press "register$n-fire-button" "$bx" 300 "$none"
done

# Table 1's panel stands over the counter: a click on a register's centre is its "Quality 1" button's.
for n in 1 2 3; do
  press "table1-hire-panel-$n" 745 352 "hire=000 manage=000 cashier=000 chefpanel=1 chefmanage=0"
  press "register$n-under-hire-panel" "${register_x[$n]}" 479 "$none"
  press "table1-chef-panel-$n" 745 352 "hire=000 manage=000 cashier=000 chefpanel=0 chefmanage=1"
  press "table1-chef-fire-$n" 829 566 "$none"
done
for q in 2 3; do
  press "table1-hire-panel-q$q" 745 352 "hire=000 manage=000 cashier=000 chefpanel=1 chefmanage=0"
  press "table1-quality$q" 960 $((505 + (q - 1) * 101)) "$none"
  press "table1-chef-panel-q$q" 745 352 "hire=000 manage=000 cashier=000 chefpanel=0 chefmanage=1"
  press "table1-chef-fire-q$q" 829 566 "$none"
done
press "table1-hire-panel-close" 745 352 "hire=000 manage=000 cashier=000 chefpanel=1 chefmanage=0"
press "table1-close-button" 1203 381 "$none"

# Register 1's hire button hides 3 s after the tap that showed it; a click on it just then was meant for it.
click_canvas 741 479
sleep 3.0
press "register1-just-hidden-hire-button" 733 338 "hire=000 manage=000 cashier=[01]00 chefpanel=0 chefmanage=0"
exit "$bad"
INNER

if timeout 120 xvfb-run -a -s "-screen 0 1280x720x24" bash "$presses_dir/dialogue.sh" "$presses_dir" "$root/scripts" "${game[@]}" \
  && [ ! -s "$presses_dir/dialogue.err" ]; then
  pass
else
  fail "a dialogue should keep its line for a click 0.1 s after it stood open and take one 0.6 s later: $(tr '\n' ' ' <"$presses_dir/path" 2>/dev/null) $(cat "$presses_dir/dialogue.err" 2>/dev/null)"
fi

echo "-- stacks" >>"$presses_dir/path"
if timeout 180 xvfb-run -a -s "-screen 0 1280x720x24" bash "$presses_dir/stacks.sh" "$presses_dir" "$root/scripts" "${game[@]}" \
  && [ ! -s "$presses_dir/stacks.err" ]; then
  pass
else
  fail "each click on a register, its buttons, a cook table or its panel should do the one thing on top: $(sed -n '/^-- stacks/,$p' "$presses_dir/path" | grep -B1 'wanted\|never\|no game' | tr '\n' ' ') $(cat "$presses_dir/stacks.err" 2>/dev/null)"
fi
rm -f "$presses_dir"/*.sh
