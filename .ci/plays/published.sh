# The README's game for a player: a self-contained publish, moved elsewhere and started with no dotnet to be found, opens on
# the menu with no warning or error, and its capture has the sky at the top and the grass at the bottom.
source .ci/player.sh

dotnet publish src/Game -r linux-x64 --self-contained -o "$scratch/inkline" >"$log" 2>&1 || fail "the publish failed"
mkdir "$scratch/elsewhere" "$scratch/empty"
mv "$scratch/inkline" "$scratch/elsewhere/"
grep -q '"includedFrameworks"' "$scratch/elsewhere/inkline/Corvane.Game.runtimeconfig.json" ||
  fail "the published game leans on an installed runtime"
[ ! -e "$scratch/elsewhere/inkline/content/.copied-from" ] || fail "the published content names a folder of the machine it was built on"

shot=$scratch/menu.png
(cd "$scratch/empty" && env -i HOME="$scratch/empty" PATH="$scratch/empty" DISPLAY="$DISPLAY" XAUTHORITY="${XAUTHORITY:-}" \
  SDL_AUDIO_DRIVER=dummy "$scratch/elsewhere/inkline/Corvane.Game" --data "$scratch/data" --scene Menu --frames 60 \
  --screenshot "$shot") >"$log" 2>&1 || fail "exit code $?"
! grep -q -E '^(warning|error)' "$log" || fail "a warning or an error was logged"
[ -s "$shot" ] || fail "no capture of the last frame"
read -r r g b _ < <(python3 .ci/pixel.py "$shot" 10 10)
[ "$b" -gt 200 ] && [ "$b" -gt "$r" ] || fail "the capture's top is $r $g $b, not the sky"
read -r r g b _ < <(python3 .ci/pixel.py "$shot" 10 950)
[ "$g" -gt "$r" ] && [ "$g" -gt "$b" ] || fail "the capture's bottom is $r $g $b, not the grass"
echo "saw: the published game on the menu, $(du -sh "$scratch/elsewhere/inkline" | cut -f1) in all"
