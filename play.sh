#!/usr/bin/env bash
# Builds and starts the game. Options go to the game; try --help.
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/packages.sh"
install_missing "${play_packages[@]}"

program=$root/artifacts/bin/Desktop/release/QuorvaneTower.dll
# Marks the moment at which the last good build began; whatever changed since is newer than it, even during that build.
stamp=$root/artifacts/play.stamp
inputs=("$root/src" "$root/content" "$root"/Directory.*.props "$root/.editorconfig")

# A folder is newer when something in it was added, removed or renamed.
if [[ ! -f $program || ! -f $stamp || -n $(find "${inputs[@]}" -newer "$stamp" -print -quit) ]]; then
    mkdir -p "$root/artifacts"
    touch "$stamp.next"
    if ! output=$(dotnet build "$root/src/desktop" --configuration Release --verbosity quiet --disable-build-servers 2>&1); then
        rm -f "$stamp.next"
        echo "$output" >&2
        exit 1
    fi
    mv "$stamp.next" "$stamp"
fi
exec dotnet "$program" "$@"
