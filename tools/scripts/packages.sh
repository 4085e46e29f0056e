#!/usr/bin/env bash
# Usage: packages.sh play|test|sounds
# On Debian and its relatives, installs what the game, its tests or the sound generator needs and the machine lacks.
# Elsewhere, names it.
set -uo pipefail
[[ $(uname) == Linux ]] || exit 0

libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null)
fonts=$(fc-list --format '%{family[0]};' 2>/dev/null)
missing=()

library() { [[ $libraries == *"$1"* ]] || missing+=("$2"); }
font() { [[ ";$fonts" == *";$1;"* ]] || missing+=("$2"); }
program() { command -v "$1" >/dev/null || missing+=("$2"); }
present() { [[ -e $1 ]] || missing+=("$2"); }

game() {
  library libicuuc.so libicu
  library libfontconfig.so.1 libfontconfig1
  library libGL.so.1 libgl1
  library libX11.so.6 libx11-6
  library libXext.so.6 libxext6
  library libXcursor.so.1 libxcursor1
  library libXfixes.so.3 libxfixes3
  library libXi.so.6 libxi6
  library libXrandr.so.2 libxrandr2
  library libpulse.so.0 libpulse0
  program fc-list fontconfig
  font Inter fonts-inter
  font 'Noto Sans Arabic' fonts-noto-core
  font 'Noto Sans CJK JP' fonts-noto-cjk
  # The box that says why the game cannot start draws with the X server's own fonts, which fontconfig does not list.
  present /usr/share/fonts/X11/misc/9x15.pcf.gz xfonts-base
}

case $1 in
  sounds)
    program espeak-ng espeak-ng
    program sox sox
    program oggenc vorbis-tools
    ;;
  test)
    game
    program Xvfb xvfb
    program xauth xauth
    program xdotool xdotool
    program jq jq
    program import imagemagick
    ;;
  *) game ;;
esac

((${#missing[@]})) || exit 0

as_root() { if ((EUID == 0)); then "$@"; else sudo "$@"; fi; }

install() {
  echo "Installing: ${missing[*]}"
  as_root apt-get update -qq
  # This one package has its version in its name.
  local icu
  icu=$(apt-cache pkgnames libicu | grep -E '^libicu[0-9]+$' | sort -V | tail -n 1)
  as_root env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]/%libicu/$icu}" >/dev/null
}

# What is missing may not matter here (a font for another language, say), so this is no reason to stop.
{ command -v apt-get >/dev/null && install; } >&2 ||
  echo "These are missing (by their Debian names); please install them: ${missing[*]}" >&2
