#!/usr/bin/env bash
# Builds and starts the game. Options go to the game; try --help.
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/packages.sh"
source "$root/tools/program.sh"
install_missing "${play_packages[@]}"
build_program
exec dotnet "$program" "$@"
