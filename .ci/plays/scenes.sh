# Every build scene runs for some frames, upright and on its side, with no warning or error.
source .ci/player.sh

scenes=$(tr -d ' \n"' <content/settings.json | sed -E 's/.*[,{]scenes:\[([^]]*)\].*/\1/; s/,/ /g')
for scene in $scenes; do
  for size in 540x960 1280x720; do
    echo "-- $scene at $size"
    SDL_AUDIO_DRIVER=dummy dotnet "$game" --data "$scratch/data" --scene "$scene" --size "$size" --frames 90 >"$log" 2>&1 ||
      fail "exit code $?"
    ! grep -q '^warning' "$log" || fail "a warning was logged"
  done
done
