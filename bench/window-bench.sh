#!/bin/bash
# Times a scene in a real window against the empty-frame floor, both under one virtual display:
#   bench/window-bench.sh SCENE [WxH] [FRAMES] [more game options...]
# Build first: dotnet build -c Release src/Desktop && dotnet build -c Release bench/EmptyFrame
# CORES (default 0-3) pins the display, the rasteriser's threads and the game to the same cores, so runs on a
# shared machine can be compared. The data folder is fresh each run, with the intro marked as seen (otherwise the
# story scene plays the intro first). Needs xvfb-run.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
scene=${1:?scene name, e.g. GamePlay_Robot_football_Car}
size=${2:-1280x720}
frames=${3:-900}
shift $(( $# < 3 ? $# : 3 ))
cores=${CORES:-0-3}
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
echo '{"ints":{"CutScene":1}}' > "$data/preferences.json"
export scene size frames data
export empty="$root/bench/EmptyFrame/bin/Release/net10.0/RoboShift.EmptyFrame"
export game="$root/src/Desktop/bin/Release/net10.0/RoboShift"
taskset -c "$cores" xvfb-run -a -s "-screen 0 ${size}x24" bash -c '
  "$empty" --size "$size" --frames "$frames" 2>/dev/null | tail -1
  "$game" --scene "$scene" --size "$size" --stats --frames "$frames" --seed 7 --data-dir "$data" "$@" 2>/dev/null | grep -E "p50=" | tail -1
' bash "$@"
echo "load average: $(cut -d' ' -f1-3 /proc/loadavg)"
