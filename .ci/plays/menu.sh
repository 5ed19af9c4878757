# What the menu keeps under the real mouse: a tile tapped just after a swipe of the packs opens that tile's level, and a chosen
# pack is there again after the game is killed.
source .ci/player.sh

packs='^event Screen/Packs'
tiles='^event Screen/Shelf/.*/Content'
loaded() { echo "^info: Loaded asset .* of address levels/$1\.$"; }

# Toward the shapes, and at once the 7, while the gallery still turns. The tap must come before the shapes' tiles do, which the
# hand cannot always be sure of on a busy machine, so it has a few tries, each from the start.
for try in 1 2 3 4 5; do
  rm -rf "$scratch/data"
  start
  await "$tiles/10 AssetLoaded$"
  # The tiles grow in one after another, and a tap falls through a tile that has not grown yet.
  sleep 0.6
  skip_output
  point 400 210 && xdotool mousedown 1
  for x in 370 340 310 280 250 220; do point "$x" 210 && sleep 0.01; done
  xdotool mouseup 1 && sleep 0.03
  click 270 782
  sleep 1
  if output | grep -qE "$tiles/8 OnClick$"; then
    await '^event Level LevelLoaded$'
    output | grep -qE "$(loaded 7)" || fail "the 7 was tapped, and another level opened"
    quit
    echo "saw: the 7 open, at try $try"
    break
  fi
  quit
  [ "$try" -lt 5 ] || fail "the tap never came before the shapes' tiles"
done

start
await "$tiles/10 AssetLoaded$"
skip_output
click 454 210 # the shapes' cover, at the right
await "$packs PackChanged$"
await "$(loaded shapes)"
await "$tiles/5 AssetLoaded$"
sleep 1
kill -KILL "$pid"
{ wait "$pid"; } 2>/dev/null || true
pid=

start
await "$(loaded shapes)"
await "$tiles/5 AssetLoaded$"
quit
