#!/usr/bin/env bash
# Builds and starts the game. Options go to the game; try --help.
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/packages.sh"
install_missing "${play_packages[@]}"

if ! output=$(dotnet build "$root/src/desktop" --configuration Release --verbosity quiet --disable-build-servers 2>&1); then
    echo "$output" >&2
    exit 1
fi
exec dotnet "$root/artifacts/bin/Desktop/release/QuorvaneTower.dll" "$@"
