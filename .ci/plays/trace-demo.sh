# In each set-up of the demo: trace on from where the slider puts the brush, restart, work the toggles, and trace it all.
source .ci/player.sh
source .ci/tracing.sh

cp -r content "$scratch/content"
for set_up in Canvas SpriteRenderer MeshRenderer; do
  echo "-- $set_up"
  sed "s/\"selectedComponent\": \"[A-Za-z]*\"/\"selectedComponent\": \"$set_up\"/" content/scenes/TraceDemo.scene.json \
    >"$scratch/content/scenes/TraceDemo.scene.json"
  start --scene TraceDemo --content "$scratch/content"
  wake 105 515

  click 366 688 # the slider, at 95 per cent
  trace OnAllSegmentFinish 380,516 410,516 440,515

  click 270 888 # restart
  sleep 0.5
  for toggle in 270 434 270 434; do click "$toggle" 780; done
  trace OnAllSegmentFinish 105,515 190,510 270,478 340,415 376,335 355,255 300,217 240,217 185,255 164,335 200,415 270,478 350,510 440,515

  click 270 888
  sleep 0.5
  click 106 780 # auto fill, under which the brush cannot be taken
  cancels=$(grep -c OnSegmentCancel "$log")
  click 105 515
  sleep 0.5
  [ "$(grep -c OnSegmentCancel "$log")" = "$cancels" ] || fail "the brush was taken during the automatic fill"
  quit
done

grep -q '"RunningCount": *"9"' "$scratch/data/preferences.json" || fail "the runs were not counted"
