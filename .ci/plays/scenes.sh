# Every build scene runs for some frames at three sizes, with no warning or error. The menu's last frame is captured, and the
# capture has the sky at the top and the grass at the bottom.
source .ci/player.sh

scenes=$(tr -d ' \n"' <content/settings.json | sed -E 's/.*[,{]scenes:\[([^]]*)\].*/\1/; s/,/ /g')
for scene in $scenes; do
  for size in 540x960 768x1024 1280x720; do
    echo "-- $scene at $size"
    shot=$scratch/$scene-$size.png
    SDL_AUDIO_DRIVER=dummy dotnet "$game" --data "$scratch/data" --scene "$scene" --size "$size" --frames 90 --screenshot "$shot" \
      >"$log" 2>&1 || fail "exit code $?"
    ! grep -q '^warning' "$log" || fail "a warning was logged"
    [ -s "$shot" ] || fail "no capture of the last frame"
    if [ "$scene" = Menu ]; then
      read -r r g b _ < <(python3 .ci/pixel.py "$shot" 10 10)
      [ "$b" -gt 200 ] && [ "$b" -gt "$r" ] || fail "the capture's top is $r $g $b, not the sky"
      read -r r g b _ < <(python3 .ci/pixel.py "$shot" 10 $((${size#*x} - 10)))
      [ "$g" -gt "$r" ] && [ "$g" -gt "$b" ] || fail "the capture's bottom is $r $g $b, not the grass"
    fi
  done
done
