#!/usr/bin/env bash
# Installs what is missing, builds the playtest driver and runs it. Try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"

install_missing "${game_packages[@]}" xvfb xdotool
build tools/playtest
exec dotnet "$root/artifacts/bin/Tidemarch.Playtest/release/Tidemarch.Playtest.dll" "$@"
