# What the tracing plays share. It builds on player.sh.

# wake X Y: clicks on the brush, which cancels an empty stroke, to learn that the scene is running.
wake() {
  click "$1" "$2"
  await ' OnSegmentCancel$'
}

# trace EVENT POINTS...: drags through points given as X,Y, and expects one more such event.
# A stalled frame can make the mouse seem to cut a corner, so like a player it waits for the brush and tries again.
trace() {
  local event=" $1\$" before
  shift
  before=$(grep -c "$event" "$log" || true)
  for pause in 0.04 0.15 0.4; do
    sleep 0.6
    point "${1%,*}" "${1#*,}" && xdotool mousedown 1
    for at in "$@"; do
      point "${at%,*}" "${at#*,}" && sleep "$pause"
    done
    xdotool mouseup 1
    sleep 0.5
    if [ "$(grep -c "$event" "$log")" -gt "$before" ]; then
      echo "saw: $(grep "$event" "$log" | tail -n 1)"
      return
    fi
  done
  fail "tracing never raised:$event"
}
