# What the plays share: starting the real program, a hand on its mouse, and waiting for its events.
set -euo pipefail

game=src/Game/bin/Debug/net10.0/Corvane.Game.dll
scratch=$(mktemp -d)
log=$scratch/log
pid=
skipped=0
trap '[ -z "$pid" ] || kill "$pid" 2>/dev/null; rm -rf "$scratch"' EXIT

fail() {
  echo "FAILED: $*"
  grep -v ' OnIdle$' "$log" | tail -n 40
  exit 1
}

# start OPTIONS...: runs the game in the background and waits for its window. It prints its events; those of every frame,
# such as OnIdle, only after --log-events all.
start() {
  SDL_AUDIO_DRIVER=dummy dotnet "$game" --data "$scratch/data" --log-events "$@" >"$log" 2>&1 &
  pid=$!
  skipped=0
  window=$(timeout 30 xdotool search --sync --onlyvisible --name '^Inkline$') || fail "no window"
}

# quit: asks the game to close, and checks that it went well from start to end.
quit() {
  kill -TERM "$pid"
  wait "$pid" || fail "exit code $?"
  pid=
  ! grep -q '^error' "$log" || fail "an error was logged"
}

# point X Y: moves the mouse to a pixel of the window, counted from its top-left.
point() { xdotool mousemove --window "$window" "$1" "$2"; }

click() { point "$1" "$2" && xdotool click 1; }

# output: what the game has printed since it started, or since the last skip_output.
output() { tail -n "+$((skipped + 1))" "$log"; }

skip_output() { skipped=$(wc -l <"$log"); }

# await PATTERN: waits for a line of the game's output.
await() {
  for _ in $(seq 200); do
    if line=$(grep -m1 -E "$1" <(output)); then
      echo "saw: $line"
      return
    fi
    sleep 0.1
  done
  fail "never saw: $1"
}
