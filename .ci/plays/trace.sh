# The mouse traces both strokes of the figure, once the hint has had no effect on it.
source .ci/player.sh

start --scene Trace
