#!/usr/bin/env bash
# Usage: build.sh build|publish PROJECT_FOLDER
# Builds a project unless nothing has changed since its last build, which is far quicker to see here than in the SDK.
# Publishing also compiles it to machine code, which takes longer and makes it start much sooner.
set -euo pipefail
cd "$(dirname "$0")/../.."

stamp=artifacts/built/$1-${2//\//-}
is_current() { [[ -e $stamp && -z $(find src assets "$2" Directory.* -newer "$stamp" -print -quit) ]]; }
is_current "$@" && exit 0

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is needed, and there is no dotnet on the PATH." >&2
  exit 1
fi

# The projects share what they build, so one build runs at a time; one that waited may find its work done.
mkdir -p artifacts/built
exec 9>artifacts/built/lock
if command -v flock >/dev/null; then
  flock 9
  is_current "$@" && exit 0
fi

echo "Building $2 ..." >&2
started=$(mktemp "$stamp.XXXXXX")
trap 'rm -f "$started"' EXIT
if ! output=$(dotnet "$1" "$2" --nologo --verbosity quiet 2>&1 9>&-); then
  echo "$output" >&2
  exit 1
fi
mv "$started" "$stamp"
