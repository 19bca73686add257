#!/usr/bin/env bash
# Measures the game's window beside a blank Raylib window under a virtual screen (Xvfb's software
# renderer): frame work median and 99th percentile, CPU while playing and while idle at the human's
# turn, start to first frame and peak memory, with the ratios. Options pass through:
#   tools/measure-window.sh [--seed S] [--idle SECONDS] [--blank SECONDS] [--rounds N]
# All three windows run compiled ahead, on a runtime of their own, as the installable game does.
set -euo pipefail
cd "$(dirname "$0")/.."
if ! command -v xvfb-run >/dev/null; then
    apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq xvfb xauth >/dev/null
fi
rid=$(dotnet --info | sed -n 's/^ *RID: *//p' | head -1)
out=tools/Zenthar.Measure/bin/published
dotnet publish tools/Zenthar.Measure -c Release -r "$rid" --self-contained -p:PublishReadyToRun=true -o "$out" -nologo -v quiet
xvfb-run -a -s "-screen 0 1280x1024x24" "$out/Zenthar.Measure" "$@"
