# The whole road: loading, the menu, a level traced, and back. After a restart that level has its star.
source .ci/player.sh
source .ci/tracing.sh

tiles='^event Screen/Shelf/.*/Content'

# tap X Y PATTERN: clicks until the game answers, since a tile may still be growing.
tap() {
  for _ in $(seq 20); do
    click "$1" "$2" && sleep 0.5
    if output | grep -E "$3"; then return; fi
  done
  fail "clicking never raised: $3"
}

start
await '^event Loading CheckedForCatalogUpdates$'
await "$tiles/10 AssetLoaded$"
! output | grep ' Finished$' || fail "a level was marked before it was played"

tap 270 446 "$tiles/2 OnClick$"
await '^event Level LevelLoaded$'
wake 185 360
trace OnAllSegmentFinish 185,360 230,324 275,287 315,255 315,255 315,330 315,420 315,510 315,600 315,705
await '^event Level FigureTraced$'

skip_output
click 52 48 # home
await "$tiles/2 Finished$"
quit

start
await "$tiles/10 AssetLoaded$"
await "$tiles/2 Finished$"
[ "$(output | grep -c ' Finished$')" = 1 ] || fail "other levels were marked too"
quit
