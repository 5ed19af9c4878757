# A click on a sprite starts a tween, whose end reaches the sprite's graph.
source .ci/player.sh

start --log-events all --scene Touch
await '^event Touch OnIdle$'
click 270 480
await '^event Toys/Star OnClick$'
await '^event Toys/Star TweenComplete$'
quit
