# A camera scaler follows the real window: after each resize, a tiny target is exactly where the expected camera size puts it.
source .ci/player.sh

cp -r content "$scratch/content"
cat >"$scratch/content/scenes/Touch.scene.json" <<'SCENE'
{ "objects": [
  { "name": "Camera", "position": [0, 0, -10], "components": [{ "$type": "Camera" }, { "$type": "KoTouch2D" },
    { "$type": "CameraScaler", "configs": [{ "designScreenSize": [3, 4], "designCameraSize": 4 }, { "designCameraSize": 5 }] }] },
  { "name": "Target", "position": [0, 2.5, 0], "components": [{ "$type": "CircleCollider2D", "radius": 0.04 }] }
] }
SCENE

hits() { grep -c '^event Target OnClick$' "$log" || true; }

# expect WIDTH HEIGHT CAMERA_SIZE: clicks until the game has caught up with the resize and the target is hit.
expect() {
  local before y
  before=$(hits)
  y=$(awk "BEGIN { printf \"%d\", $2 / 2 * (1 - 2.5 / $3) + 0.5 }")
  xdotool windowsize --sync "$window" "$1" "$2"
  for _ in $(seq 40); do
    click $(($1 / 2)) "$y"
    sleep 0.25
    if [ "$(hits)" -gt "$before" ]; then
      echo "saw: camera size $3 at $1x$2"
      return
    fi
  done
  fail "the camera size at $1x$2 is not $3"
}

start --log-events all --content "$scratch/content" --scene Touch
await '^event Camera OnIdle$'
expect 270 480 5
expect 320 480 4.444
expect 216 468 6.09375
expect 400 400 3
quit
