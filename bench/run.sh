#!/usr/bin/env bash
# Prints the figures of docs/performance.md. Without a display it uses a virtual one.
set -eo pipefail
cd "$(dirname "$0")/.."
source tools/packages.sh
install_missing "${play_packages[@]}" xvfb xauth

dotnet build bench --configuration Release --verbosity quiet >&2
[[ -n $DISPLAY$WAYLAND_DISPLAY ]] || virtual=(xvfb-run --auto-servernum --server-args "-screen 0 1280x1100x24")
exec "${virtual[@]}" dotnet artifacts/bin/Bench/release/Bench.dll
