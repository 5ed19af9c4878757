# The README's recipe for a graph, followed in a copy of the project on each toy in turn: its file is saved as it says, the
# toy's graph is swapped as it says, the toy tests still pass, and a click on that toy in the real program wiggles it.
source .ci/player.sh

mkdir "$scratch/copy"
git ls-files -z --cached --others --exclude-standard | while IFS= read -r -d '' file; do
  [ ! -e "$file" ] || cp --parents -- "$file" "$scratch/copy"
done
cd "$scratch/copy"
scene=content/scenes/Touch.scene.json
cp "$scene" "$scratch/scene"

# The section's file, its path, and the text that it says to put in place of which.
python3 - "$scratch" <<'EOF' || fail "the README's graph section has no file, path or swap"
import re, sys
section = open("README.md").read().split("\n## A graph\n")[1].split("\n## ")[0]
path = re.search(r"Save this as `([^`]+)`", section).group(1)
code = re.search(r"```csharp\n(.*?)```", section, re.S).group(1)
old, new = re.search(r"change [^`]*`(\{[^`]*\})`\s+to\s+`(\{[^`]*\})`", section).groups()
open(path, "w").write(code)
open(sys.argv[1] + "/old", "w").write(old)
open(sys.argv[1] + "/new", "w").write(new)
print("saved", path, "to put", new, "in place of", old)
EOF
dotnet build tests/Game.Tests -v q -nologo -clp:NoSummary

# The toys, and where each lies on the window of 540x960 pixels that the camera of orthographic size 5 fills.
toys=$(python3 -c '
import json, sys
for toy in next(o for o in json.load(open(sys.argv[1]))["objects"] if o["name"] == "Toys")["children"]:
    x, y = toy["position"][:2]
    print(toy["name"], round(270 + 96 * x), round(480 - 96 * y))' "$scratch/scene")
[ "$(wc -l <<<"$toys")" = 3 ] || fail "the scene has not three toys: $toys"

while read -r toy x y <&3; do
  echo "-- the recipe on the $toy"
  python3 - "$scratch" "$toy" <<'EOF' || fail "the README's text for the old graph is not in the $toy"
import sys
scratch, toy = sys.argv[1:]
text = open(scratch + "/scene").read()
old, new = open(scratch + "/old").read(), open(scratch + "/new").read()
at = text.index(old, text.index('"name": "%s"' % toy))
assert text.rfind('"name":', 0, at) == text.index('"name": "%s"' % toy)
open("content/scenes/Touch.scene.json", "w").write(text[:at] + new + text[at + len(old):])
EOF
  env -u DISPLAY dotnet test tests/Game.Tests --no-build --nologo --filter FullyQualifiedName~ToyTests ||
    fail "the toy tests fail once the $toy has the README's graph"
  cp "$scene" src/Game/bin/Debug/net10.0/content/scenes/Touch.scene.json
  start --scene Touch
  click "$x" "$y"
  await "^event Toys/$toy OnClick$"
  await "^event Toys/$toy Wiggled$"
  quit
done 3<<<"$toys"
