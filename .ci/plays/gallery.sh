# The pack gallery of the menu under the real mouse: a swipe turns it to the next pack, and a tap on a cover brings that one back.
source .ci/player.sh

packs='^event Screen/Packs'

start
await "$packs FillItem$"
await '^event Screen/Shelf/.*/Content/10 AssetLoaded$'

skip_output
point 400 210 && xdotool mousedown 1
for x in 380 350 320 290 260 230 220; do point "$x" 210 && sleep 0.05; done
xdotool mouseup 1
await "$packs PackChanged$"
! output | grep -E "OnItemClick$" || fail "the swipe clicked a cover"

sleep 1
skip_output
click 87 210 # the first pack's cover, now at the left
await "$packs OnItemClick$"
await "$packs PackChanged$"
quit
