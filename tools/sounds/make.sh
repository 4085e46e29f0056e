#!/usr/bin/env bash
# Remakes every file under assets/sounds. The same tools give the same bytes each time.
set -euo pipefail
cd "$(dirname "$0")"

../scripts/packages.sh sounds
for program in dotnet espeak-ng sox oggenc; do
  if ! command -v "$program" >/dev/null; then
    echo "$program is missing. This needs the .NET SDK and the Debian packages espeak-ng, sox and vorbis-tools." >&2
    exit 1
  fi
done

dotnet run --project BlueLine.Sounds.csproj --verbosity quiet -- "$PWD/../../assets/sounds"
