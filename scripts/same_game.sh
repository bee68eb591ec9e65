#!/usr/bin/env bash
# Shows that this tree and an earlier commit are the same game: the built game scene dumped object by object
# (components, fields, click handlers) on both, and seeded games recorded on the earlier build and played again
# on this one, every frame's store, meters, calendar, cows and guests compared.
#   bash scripts/same_game.sh BASE_COMMIT [OUT_DIR]
# The earlier commit is checked out in OUT_DIR/base with this tree's tool (tests/FoodChain.Game.Tests/samegame)
# copied in. Prints the dump's diff (OUT_DIR/dump.diff) and one line per game; exits 1 if a game differs.
set -euo pipefail
base=${1:?usage: same_game.sh BASE_COMMIT [OUT_DIR]}
out=${2:-/tmp/same-game}
here=$(cd "$(dirname "$0")/.." && pwd)
frames=${SAME_GAME_FRAMES:-72000}
tool=tests/FoodChain.Game.Tests/bin/Release/net10.0/FoodChain.Game.Tests.dll
build=(dotnet build FoodChain.slnx -c Release -nologo -clp:"Summary;ErrorsOnly")

rm -rf "$out" && mkdir -p "$out"
git clone -q "$here" "$out/base"
git -C "$out/base" checkout -q "$base"
cp -r "$here/tests/FoodChain.Game.Tests/samegame" "$out/base/tests/FoodChain.Game.Tests/"
# The test assembly's entry point hands the tool's options on; an earlier commit's gets that one call.
program="$out/base/tests/FoodChain.Game.Tests/soak/ReplayProgram.cs"
grep -q SameGameProgram "$program" || python3 - "$program" <<'PY'
import sys
path = sys.argv[1]
text = open(path).read()
head = "public static int Main(string[] args)\n    {\n"
call = "        if (SameGame.SameGameProgram.Handles(args))\n        {\n            return SameGame.SameGameProgram.Run(args);\n        }\n\n"
assert head in text, "no Main in " + path
open(path, "w").write(text.replace(head, head + call, 1))
PY
(cd "$out/base" && "${build[@]}" >"$out/base-build.log")
(cd "$here" && "${build[@]}" >"$out/build.log")

(cd "$out/base" && dotnet "$tool" --scene-dump "$out/dump-base.txt")
(cd "$here" && dotnet "$tool" --scene-dump "$out/dump-new.txt")
diff "$out/dump-base.txt" "$out/dump-new.txt" >"$out/dump.diff" || true
echo "dump: $(wc -l <"$out/dump-base.txt") lines before, $(wc -l <"$out/dump-new.txt") after, $(grep -c '^[<>]' "$out/dump.diff" || true) changed lines ($out/dump.diff)"

status=0
for game in "101 fresh" "102 fresh" "103 fresh" "20261 mid" "20262 late"; do
  set -- $game
  rec="$out/rec-$1-$2.txt"
  (cd "$out/base" && dotnet "$tool" --play "$1" "$2" "$frames" "$rec" "$out/base-$1-$2.facts")
  if [ "$2" = fresh ]; then
    # The moves recorded on the earlier build, replayed on this one.
    (cd "$here" && dotnet "$tool" --replay "$rec" "$out/new-$1-$2.facts")
    how=replayed
  else
    # The scripted start is not part of a recording: the same seed is played again, and its moves must agree too.
    (cd "$here" && dotnet "$tool" --play "$1" "$2" "$frames" "$out/rec-$1-$2-new.txt" "$out/new-$1-$2.facts")
    cmp -s "$rec" "$out/rec-$1-$2-new.txt" || { echo "seed $1 $2: the moves differ"; status=1; }
    how=played
  fi

  if cmp -s "$out/base-$1-$2.facts" "$out/new-$1-$2.facts"; then
    echo "seed $1 $2 ($how): $(wc -l <"$out/base-$1-$2.facts") frames, all equal"
  else
    echo "seed $1 $2 ($how): differs first at"; diff "$out/base-$1-$2.facts" "$out/new-$1-$2.facts" | head -4
    status=1
  fi
done
exit $status
