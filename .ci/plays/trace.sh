# The mouse traces both strokes of the figure.
source .ci/player.sh
source .ci/tracing.sh

start --scene Trace
wake 166 268
trace OnSegmentFinish 166,268 160,330 152,400 146,458 146,458 210,430 280,424 350,455 392,510 396,575 368,640 300,680 220,688 130,658
trace OnAllSegmentFinish 166,268 230,268 300,268 376,268
quit
