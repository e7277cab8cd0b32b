#!/usr/bin/env bash
# Installs what is missing, builds everything and runs every test. Arguments go to dotnet test.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"

install_missing "${game_packages[@]}" xvfb xdotool x11-utils matchbox-window-manager wmctrl strace
build Tidemarch.slnx
exec dotnet test "$root/tests" -c Release --no-build "$@"
