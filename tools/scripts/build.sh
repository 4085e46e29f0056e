#!/usr/bin/env bash
# Usage: build.sh build|publish PROJECT_FOLDER
# Builds a project unless nothing has changed since its last build, which is far quicker to see here than in the SDK.
# Publishing also compiles it to machine code, which takes longer and makes it start much sooner.
set -euo pipefail
cd "$(dirname "$0")/../.."

stamp=artifacts/built/$1-${2//\//-}
if [[ -e $stamp && -z $(find src assets "$2" Directory.* -newer "$stamp" -print -quit) ]]; then
  exit 0
fi

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is needed, and there is no dotnet on the PATH." >&2
  exit 1
fi

echo "Building $2 ..." >&2
mkdir -p artifacts/built
touch "$stamp.started"
if ! output=$(dotnet "$1" "$2" --nologo --verbosity quiet 2>&1); then
  echo "$output" >&2
  exit 1
fi
mv "$stamp.started" "$stamp"
