#!/usr/bin/env bash
# Prints the figures of docs/performance.md. Without a display it uses a virtual one.
set -eo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
cd "$root"
source tools/packages.sh
source tools/program.sh
install_missing "${play_packages[@]}" xvfb xauth xdotool

# The program that play.sh starts, whose start is measured.
build_program
dotnet build bench --configuration Release --verbosity quiet >&2
[[ -n $DISPLAY$WAYLAND_DISPLAY ]] || virtual=(xvfb-run --auto-servernum --server-args "-screen 0 1280x1100x24")
exec "${virtual[@]}" dotnet artifacts/bin/Bench/release/Bench.dll "$program"
