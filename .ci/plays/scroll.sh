# A camera scroller, bound in its scene to the touch component, pans with the mouse and glides on after a flick.
# The camera shows 96 pixels a world unit, and may go from x = 0 to x = 2; tiny targets tell where it has gone.
source .ci/player.sh

cp -r content "$scratch/content"
cat >"$scratch/content/scenes/Touch.scene.json" <<'SCENE'
{ "objects": [
  { "name": "Camera", "position": [0, 0, -10], "components": [
    { "$type": "Camera" },
    { "$type": "CameraScroller", "restriction": [0, 0, 2, 0], "sensitivity": 100, "scrollSpeed": 1000 },
    { "$type": "KoTouch2D",
      "onTouchDown": [{ "target": "#Camera:CameraScroller", "method": "OnTouchDown" }],
      "onTouchMove": [{ "target": "#Camera:CameraScroller", "method": "OnTouchMove" }],
      "onTouchUp": [{ "target": "#Camera:CameraScroller", "method": "OnTouchUp" }],
      "onIdle": [{ "target": "#Camera:CameraScroller", "method": "OnIdle" }] }] },
  { "name": "Half", "position": [0.5, 0, 0], "components": [{ "$type": "CircleCollider2D", "radius": 0.04 }] },
  { "name": "Edge", "position": [2, 0, 0], "components": [{ "$type": "CircleCollider2D", "radius": 0.04 }] }
] }
SCENE

# drag THEN: presses left of the middle, moves 48 pixels to the right in four steps, then runs THEN and lets go.
drag() {
  point 100 480
  xdotool mousedown 1
  for x in 112 124 136 148; do
    sleep 0.1
    point "$x" 480
  done
  $1
  xdotool mouseup 1
}

# shows NAME: the target NAME is in the middle of the window.
shows() {
  skip_output
  click 270 480
  await "^event $1 OnClick$"
}

start --log-events all --content "$scratch/content" --scene Touch
await '^event Camera OnIdle$'

drag "sleep 0.5"
shows Half
drag :
sleep 0.5
shows Edge
quit
