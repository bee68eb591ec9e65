# The layers of the picture, checked by pixels of real screenshots at 1280x720 (the README's farmland, graph and
# research views): an open dialogue dims everything behind it, world buttons included, and its box is opaque; the
# balance graph's board is drawn over the world's buttons and cards; panels are opaque. Sourced by test.sh, which
# provides: game (the command array), pass, fail MESSAGE.

layer_dir="$(mktemp -d)"
layer_xvfb=(xvfb-run -a -s "-screen 0 1280x720x24")
export LIBGL_ALWAYS_SOFTWARE=1
farm_controls=Canvas/Hud/FarmControls/FarmWorldControls

# Colours as the game paints them (src/FoodChain.Game/kit/Palette.cs): a button's face, a light button, a panel.
button_face=255,196,61
trim=250,246,236
panel_back=255,252,245

# NAME MESSAGE CHECKS... -- GAME ARGUMENTS...: one screenshot, each pixel check of scripts/pixel_probe.py.
layer_check() {
  local name="$1" message="$2" checks=() shot out
  shift 2
  while [ "$1" != "--" ]; do
    checks+=("$1")
    shift
  done
  shift
  shot="$layer_dir/$name.png"
  if timeout 120 "${layer_xvfb[@]}" "${game[@]}" "$@" --screenshot "$shot" >"$layer_dir/$name.out" 2>"$layer_dir/$name.err" </dev/null \
    && out="$(python3 scripts/pixel_probe.py "$shot" "${checks[@]}")"; then
    pass
  else
    fail "$message: ${out:-$(tail -n 2 "$layer_dir/$name.err")} ($shot)"
  fi
}

# The forest's dialogue over the farmland: the top forest's "Clear forest" and a "Buy" button outside the box are
# dimmed, and a "Buy" button behind the box does not show through it.
layer_check dialogue "an open dialogue should dim the world's buttons and hide what is behind its box" \
  707,145:dim:170 553,296:dim:170 697,397:is:$panel_back 600,340:is:$panel_back -- \
  --area 3 --seed 3 --tap "$farm_controls/ForestCanvas3/CutTreesButton@2" --after 3

# The graph opened from the farmland: the board covers the "Buy" buttons under it and leaves the one beside it.
layer_check graph-farm "the graph's board should be drawn over the farmland's buttons under it, and only those" \
  697,397:not:$button_face 553,296:not:$button_face 862,397:is:$button_face 325,277:is:$trim -- \
  --area 3 --seed 3 --tap GraphButton@2 --after 4

# The graph opened over the office's lot: the "for sale" card does not cover the board's top.
layer_check graph-lot "the graph's board should be drawn over an area's for-sale card" \
  640,222:not:$button_face -- \
  --area 4 --seed 3 --tap GraphButton@2 --after 4

# The research panel over the restaurant: its empty corner is the panel's own colour, nothing of the world in it.
layer_check research "the research panel should be opaque" \
  160,600:is:$panel_back 300,140:is:$panel_back -- \
  --scene 2 --tap ResearchButton@0.5 --after 2
