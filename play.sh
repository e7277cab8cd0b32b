#!/usr/bin/env bash
# Installs what is missing, builds the game and starts it. Arguments go to the game.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"

install_missing "${game_packages[@]}"
echo "Building Tidemarch..." >&2
build src/desktop
exec dotnet "$root/artifacts/bin/Tidemarch.Desktop/release/tidemarch.dll" "$@"
