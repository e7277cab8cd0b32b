#!/usr/bin/env bash
# Installs what is missing, builds everything and runs every test. Arguments go to dotnet test.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"

install_missing "${game_packages[@]}" xvfb xdotool x11-utils matchbox-window-manager wmctrl strace
build Tidemarch.slnx
if [ $# -gt 0 ]; then
  exec dotnet test "$root/tests" -c Release --no-build "$@"
fi

# A game's first start under test stays in the test process until the run ends, with about eighty memory mappings of
# its own (twenty of our images, the rest the runtime's code and type heaps, which a copy that stays never gives back;
# with the runtime's write-xor-execute mode off it is ninety-three, not fewer), and the whole suite in one process came
# within reach of the system's limit for a process (65,530 by default), past which the runtime fails with "out of
# memory". The copies that are freed (restarts, the engine alone) are only let go by a full collection, which the runtime
# does not run for mappings: with fewer copies let stay and no collection forced, one process passed 54,000 and still
# climbed; with collections forced as the count passed 40% of the limit it stayed near 40,000 but still rose a little
# with every freed copy, ran slower than the two halves, and the host crashed in two runs of three, as forced
# collections did before. So it still runs in two at once, the test classes from A to M and the rest, each line of
# their output marked with its half.
first=$(printf 'FullyQualifiedName~Tidemarch.Tests.%s|' {A..M})
rest=$(printf 'FullyQualifiedName!~Tidemarch.Tests.%s&' {A..M})
half() {
  set -o pipefail
  dotnet test "$root/tests" -c Release --no-build --filter "$2" 2>&1 | sed -u "s/^/[$1] /"
}
half A-M "${first%|}" & firstHalf=$!
half N-Z "${rest%&}" & restHalf=$!
failed=0
wait $firstHalf || failed=1
wait $restHalf || failed=1
exit $failed
