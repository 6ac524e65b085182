#!/usr/bin/env bash
# Builds everything and runs every test. Options go to dotnet test, such as --filter Tutorial.
set -eo pipefail
cd "$(dirname "$0")"
source tools/packages.sh
install_missing "${play_packages[@]}" "${test_packages[@]}"

dotnet build --configuration Release --verbosity quiet
exec dotnet test --configuration Release --no-build "$@"
