# The mouse lets go of a stroke half-way, then traces both strokes of the figure.
source .ci/player.sh
source .ci/tracing.sh

# ink X,Y...: for each pixel of the window, '#' where the card shows ink, '.' where it shows the pale track or the paper.
ink() {
  python3 .ci/window-pixel.py "$window" "$@" | while read -r r g _; do
    if [ "$g" -ge 225 ]; then printf .; elif [ "$r" -ge 200 ]; then printf '#'; else printf '?'; fi
  done
}

start --scene Trace
wake 166 268

# Half of the first stroke, let go: once the brush is back at the start, the card shows no ink. Like trace, it tries again
# after a stalled frame that left no ink to take back.
for pause in 0.04 0.15 0.4; do
  sleep 0.6
  point 166 268 && xdotool mousedown 1
  for at in 163,300 160,330 156,365 152,400 149,430 146,458 180,440 210,430 245,420 280,424 315,435 350,455; do
    point "${at%,*}" "${at#*,}" && sleep "$pause"
  done
  sleep 0.3
  drawn=$(ink 155,372 232,422)
  xdotool mouseup 1
  [ "$drawn" = "##" ] && break
done
[ "$drawn" = "##" ] || fail "half a stroke drew no ink: $drawn"
for _ in $(seq 30); do
  [ "$(python3 .ci/window-pixel.py "$window" 166,268)" = "76 195 138" ] && break
  sleep 0.1
done
[ "$(ink 155,372 232,422)" = ".." ] || fail "the ink of a stroke let go stayed on the card: $(ink 155,372 232,422)"
echo "saw: the ink of the stroke let go is gone"

trace OnSegmentFinish 166,268 160,330 152,400 146,458 146,458 210,430 280,424 350,455 392,510 396,575 368,640 300,680 220,688 130,658
trace OnAllSegmentFinish 166,268 230,268 300,268 376,268
quit
