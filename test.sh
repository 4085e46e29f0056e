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
check ./playtest.sh tour --only screens --out artifacts/tour

echo "$passed passed, $failed failed"
((failed == 0))
