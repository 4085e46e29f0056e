#!/usr/bin/env bash
# The real game in a real window, as a new player meets it. Needs an X display to itself.
set -euo pipefail
cd "$(dirname "$0")/../.."

work=$(mktemp -d)
save=$work/data/prefs.json
game=
trap '[[ -z $game ]] || kill -KILL "$game" 2>/dev/null; rm -rf "$work"' EXIT

fail() {
  cat "$work/data/game.log" 2>/dev/null || true
  echo "The window test failed: $1"
  exit 1
}

# Usage: eventually COMPLAINT COMMAND...
eventually() {
  local deadline=$((SECONDS + 60))
  until "${@:2}"; do
    kill -0 "$game" 2>/dev/null || fail "the game ended early"
    ((SECONDS < deadline)) || fail "$1"
    sleep 0.2
  done
}

# Usage: refuses WHAT COMMAND...
refuses() {
  local said
  ! said=$(timeout 60 "${@:2}" 2>&1) || fail "the game accepted $1"
  [[ -n $said && $said != *$'\n'* ]] || fail "the answer to $1 was not one line: $said"
}

window_is_open() { window=$(xdotool search --onlyvisible --name '^Blue Line$'); }

# A screen's main action is its largest patch of orange. Sets $button to the middle of it.
main_action_shows() {
  button=$(import -window "$window" -fuzz 14% -fill black +opaque '#F39C16' -fill white +opaque black \
    -define connected-components:verbose=true -connected-components 4 null: |
    awk '$4 > 3000 && $5 !~ /\(0[,)]/ && !found++ { split($3, centre, ","); print int(centre[1]), int(centre[2]) }')
  [[ -n $button ]]
}

# Tried until it works, since the dialog may still be on its way in.
click_is_saved() {
  main_action_shows && xdotool mousemove --window "$window" "${button% *}" "${button#* }" click 1
  sleep 1
  grep -Eqs '"Is_PolicyPrivacy_Accept": ?1' "$save"
}

depot_shows() { (($(import -window "$window" -format %k info:) > 5000)) && main_action_shows; }
fills_window() { [[ $(import -window "$window" -fuzz 1% -trim -format %wx%h info:) == "$1" ]]; }

tools/scripts/build.sh src/desktop
refuses "a bad size" ./play.sh --size 12
refuses "a missing display" env -u DISPLAY ./play.sh --data-dir "$work/data"
refuses "an old OpenGL" env MESA_GL_VERSION_OVERRIDE=2.1 ./play.sh --data-dir "$work/data"
refuses "an unusable data folder" ./play.sh --data-dir /dev/null/data

LANG=en_GB.UTF-8 ./play.sh --data-dir "$work/data" --seed 1 &
game=$!
eventually "no window opened" window_is_open
eventually "no privacy dialog showed" main_action_shows
eventually "the click was not saved" click_is_saved
eventually "the menu did not show" depot_shows
refuses "a second copy" ./play.sh --data-dir "$work/data"

xdotool windowsize "$window" 1600 700
eventually "the picture did not follow the window" fills_window 1600x700

kill -TERM "$game"
wait "$game" || fail "the game did not end cleanly"
game=
! grep -q ERROR "$work/data/game.log" || fail "there are errors in the log"
echo "The dialog was accepted, the save written and the menu drawn."
