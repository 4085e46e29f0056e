#!/usr/bin/env bash
# Plays the game by script, for developers. ./playtest.sh --help lists the commands.
set -euo pipefail
root=$(dirname "$(realpath "$0")")

# What is measured is built as the game is for players.
if [[ ${1:-} == bench ]]; then how=publish folder=publish; else how=build folder=bin; fi
"$root/tools/scripts/build.sh" $how tools/playtest
playtest=(dotnet "$root/artifacts/$folder/BlueLine.Playtest/release/BlueLine.Playtest.dll" "$@")

case ${1:---help} in
  ride | tutorial | monkey | kill | -*) ;; # These draw nothing.
  *) [[ $(uname) != Linux || -n ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]] || exec "$root/tools/scripts/offscreen.sh" "${playtest[@]}" ;;
esac
exec "${playtest[@]}"
