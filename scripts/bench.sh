#!/usr/bin/env bash
# Measures the game in a 540 x 960 window on software GL, beside a bare loop in the same window (the floor), and prints
# "name value unit ratio budget" for each figure. bench.sh [start] [frames] [idle] [ladder[:LEVELS]] measures only those groups
# besides the floor; a playtest scenario such as levels:4 measures that.
set -euo pipefail
cd "$(dirname "$0")/.."
scripts/setup.sh --tests
scripts/build.sh tools/Glimora.Bench >&2
export LIBGL_ALWAYS_SOFTWARE=1 SDL_VIDEO_DRIVER=x11
xvfb-run --auto-servernum --server-args='-screen 0 1600x1200x24 -noreset' dotnet artifacts/bin/Glimora.Bench/release/Glimora.Bench.dll "$@"
