#!/usr/bin/env bash
# Builds the game if need be, and opens it. ./play.sh --help lists the options.
set -euo pipefail
root=$(dirname "$(realpath "$0")")

"$root/tools/scripts/packages.sh" play
"$root/tools/scripts/build.sh" publish src/desktop
exec dotnet "$root/artifacts/publish/BlueLine.Desktop/release/BlueLine.Desktop.dll" "$@"
