# The README's recipe for a level, followed in a copy of the project: the content tool refuses a level whose track would run
# off its card, a second level of a name that is taken and a folder that is not a content folder, and writes nothing; then it
# makes the README's own row at the end of each pack in turn, and the README's tests still pass.
set -euo pipefail
copy=$(mktemp -d)
packed=$(mktemp -d)
origin=$PWD
trap 'rm -rf "$copy" "$packed"' EXIT
fail() { echo "FAILED: $*"; exit 1; }

git ls-files -z --cached --others --exclude-standard | while IFS= read -r -d '' file; do
  [ ! -e "$file" ] || cp --parents -- "$file" "$copy"
done
cd "$copy"
table=tools/Levels/LevelTable.cs
row=$(sed -n '/^## Adding a level/,/^## /p' README.md | sed -n '/^```csharp$/,/^```$/p' | grep -v '^```')
[ -n "$row" ] || fail "the README gives no row for a level"

# add ROW [PACK]: puts a row at the end of a pack, the last one unless named, as a newcomer would.
add() { ROW=$1 PACK=${2:-} python3 -c '
import os, sys
path = sys.argv[1]
text = open(path).read()
pack = os.environ["PACK"]
end = text.index("        ]),\n", text.index("new(\"%s\", Cover:" % pack)) if pack else text.rindex("        ]),\n    ];")
open(path, "w").write(text[:end] + "            " + os.environ["ROW"] + "\n" + text[end:])' "$table"; }
fingerprint() { find content -type f -print0 | sort -z | xargs -0 sha256sum; }

cp "$table" "$copy/table"
before=$(fingerprint)
add 'new("Wide", Sky, Leaf, From(0, 220).Line(-300, 0)),'
if dotnet run --project tools -- make >out 2>err; then fail "a level off its card was made: $(cat out)"; fi
[ "$(wc -l <err)" = 1 ] && grep -q 'level "Wide": the point (-300, 0) is off the card' err || fail "the tool said: $(cat err out)"
[ "$(fingerprint)" = "$before" ] || fail "the refused make wrote into content"
echo "saw: $(cat err)"

# A second level of a name that a level has already.
cp "$copy/table" "$table"
add 'new("Square", Sun, Coral, From(-100, 0).Line(100, 0)),'
if dotnet run --project tools -- make >out 2>err; then fail "a second Square was made: $(cat out)"; fi
[ "$(wc -l <err)" = 1 ] && grep -qx 'error: two levels are named "Square": pack "Shapes" row 2 and pack "Shapes" row 6' err ||
  fail "the tool said: $(cat err out)"
[ "$(fingerprint)" = "$before" ] || fail "the refused make wrote into content"
echo "saw: $(cat err)"

# A misspelt folder, and the folder that make takes from inside tools/.
cp "$copy/table" "$table"
if dotnet run --project tools -- make contnet >out 2>err; then fail "make wrote into contnet: $(cat out)"; fi
[ "$(wc -l <err)" = 1 ] && grep -q '^error: there is no content folder "contnet": found no .*/contnet/settings.json$' err ||
  fail "the tool said: $(cat err out)"
[ ! -e contnet ] || fail "make made the folder contnet"
echo "saw: $(cat err)"
if (cd tools && dotnet run -- make) >out 2>err; then fail "make wrote into tools/content: $(cat out)"; fi
[ "$(wc -l <err)" = 1 ] && grep -q '^error: there is no content folder "content": found no .*/tools/content/settings.json$' err ||
  fail "the tool said: $(cat err out)"
[ ! -e tools/content ] || fail "make made the folder tools/content"
echo "saw: $(cat err)"

# The README's row at the end of each pack in turn, each in a copy of its own, and the README's tests. The copies' tests run
# side by side, for each run takes minutes.
packs=$(grep -o '^        new("[^"]*", Cover:' "$table" | cut -d'"' -f2)
[ "$(echo "$packs" | wc -l)" -ge 2 ] || fail "found no packs in $table: $packs"
name=$(echo "$row" | cut -d'"' -f2 | tr '[:upper:]' '[:lower:]')
cp "$copy/table" "$table"
started=$SECONDS
runs=()
for pack in $packs; do
  mkdir "$packed/$pack"
  (cd "$origin" && git ls-files -z --cached --others --exclude-standard) | while IFS= read -r -d '' file; do
    [ ! -e "$origin/$file" ] || (cd "$origin" && cp --parents -- "$file" "$packed/$pack")
  done
  (
    cd "$packed/$pack"
    add "$row" "$pack"
    dotnet run --project tools -- make
    list=content/levels/$(echo "$pack" | tr '[:upper:]' '[:lower:]').asset.json
    grep -q "\"levels/$name\"" "$list" || { echo "FAILED: the new level is not in $list"; exit 1; }
    env -u DISPLAY dotnet test
  ) >"$packed/$pack.log" 2>&1 &
  runs+=("$pack:$!")
done
for run in "${runs[@]}"; do
  pack=${run%%:*}
  if ! wait "${run#*:}"; then
    tail -n 60 "$packed/$pack.log"
    fail "with the row at the end of $pack, make or the tests failed"
  fi
  grep -E '^(Passed|Failed)!' "$packed/$pack.log" | sed "s/^/$pack: /"
done
echo "saw: the tests with the row at the end of each pack, side by side, took $((SECONDS - started)) s"
