#!/usr/bin/env bash
# Runs every check: the format, the tests, the short playtests and the real window.
set -uo pipefail
cd "$(dirname "$0")" || exit

passed=0
failed=0
output=$(mktemp)
trap 'rm -f "$output"' EXIT

# Runs a command, and shows its last line if it succeeds and all of its output if not.
check() {
  echo "== $*"
  if "$@" >"$output" 2>&1; then
    tail -n 1 "$output"
    passed=$((passed + 1))
  else
    cat "$output"
    echo "FAILED: $*"
    failed=$((failed + 1))
  fi
}

tools/scripts/packages.sh test

check dotnet format whitespace --folder --exclude artifacts --verify-no-changes
check dotnet build --nologo --verbosity quiet
check dotnet test tests --no-build --nologo
check tools/scripts/offscreen.sh tests/desktop/window.sh

# The short playtests, one to a line.
whole_line=(./playtest.sh ride --stations 18 --least-speedup 200)
check "${whole_line[@]}" --train ema-502 --control simple --wagons 1 --seed 1
check "${whole_line[@]}" --train ema-502 --control handle --wagons 3 --seed 2
check "${whole_line[@]}" --train 81-717-714 --control simple --wagons 2 --seed 3
check "${whole_line[@]}" --train 81-717-714 --control handle --wagons 1 --seed 4
check "${whole_line[@]}" --train e-km --control simple --wagons 3 --seed 5
check "${whole_line[@]}" --train e-km --control handle --wagons 2 --seed 6
check ./playtest.sh tutorial
check ./playtest.sh tutorial --careless --seed 1 --runs 20
check ./playtest.sh monkey --seed 1 --steps 10000
check ./playtest.sh kill --times 5
check ./playtest.sh tour --only screens --out artifacts/tour

echo "$passed passed, $failed failed"
((failed == 0))
