#!/usr/bin/env bash
# Installs what is missing, builds everything and runs every test. Arguments go to dotnet test.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"

install_missing "${game_packages[@]}" xvfb xdotool x11-utils matchbox-window-manager wmctrl strace
build Tidemarch.slnx

# A test host that dies in the runtime itself leaves the runner only "Test host process crashed", with no stack. The
# runtime then writes a small dump and a report of every thread's stack, managed frames named, into artifacts/crashes;
# the run prints the failing thread's frames from it.
crashes="$root/artifacts/crashes"
rm -rf "$crashes"
mkdir -p "$crashes"
export DOTNET_DbgEnableMiniDump=1 DOTNET_DbgMiniDumpType=1 DOTNET_EnableCrashReport=1
export DOTNET_DbgMiniDumpName="$crashes/host.%p"
crash_stacks() {
  local report
  for report in "$crashes"/*.crashreport.json; do
    [ -e "$report" ] || continue
    echo "A test host crashed; its threads' stacks are in $report. The failing thread:"
    python3 "$root/tools/crash_stack.py" "$report" || true
  done
}
if [ $# -gt 0 ]; then
  status=0
  dotnet test "$root/tests" -c Release --no-build "$@" || status=$?
  crash_stacks
  exit $status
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
crash_stacks
exit $failed
