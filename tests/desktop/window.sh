#!/usr/bin/env bash
# The real game in a real window, as a new player meets it. Needs an X display to itself.
set -euo pipefail
cd "$(dirname "$0")/../.."

work=$(mktemp -d)
save=$work/data/prefs.json
game=
trap '[[ -z $game ]] || kill -KILL "$game" 2>/dev/null || true; rm -rf "$work"' EXIT

fail() {
  cat "$work/data/game.log" "$work/stderr" 2>/dev/null || true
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

look() { import -silent -window "$window" miff:- | convert - "$@"; }

# A screen's main action is its largest patch of orange. Sets $x and $y to the middle of it.
main_action_shows() {
  read -r x y < <(look -fuzz 14% -fill black +opaque '#F39C16' -fill white +opaque black \
    -define connected-components:verbose=true -connected-components 4 null: |
    awk '$3 ~ /^[0-9]/ && $4 > 3000 && $5 !~ /\(0[,)]/ { split($3, centre, ","); print int(centre[1]), int(centre[2]) }')
}

# Usage: main_action_is_near X Y
main_action_is_near() { main_action_shows && (((x - $1) ** 2 + (y - $2) ** 2 < 20 ** 2)); }

# Tried until it works, since a start-up screen may still be taking no input. Each try begins with a press that ends
# while the window is hidden, as when it is minimised in mid-click, so that only the system knows that the button is up.
click_is_saved() {
  xdotool mousemove --window "$window" 5 5 mousedown 1 windowunmap --sync "$window" mouseup 1
  xdotool windowmap --sync "$window" windowfocus --sync "$window"
  xdotool mousemove --window "$window" "$accept_x" "$accept_y" click 1
  sleep 1
  grep -Eqs '"Is_PolicyPrivacy_Accept": ?1' "$save"
}

picture_replaces_dialog() { ! main_action_is_near "$accept_x" "$accept_y" && (($(look -format %k info:) > 200)); }

tools/scripts/build.sh publish src/desktop
refuses "a bad size" ./play.sh --size 12
refuses "a missing display" env -u DISPLAY ./play.sh --data-dir "$work/data"
refuses "an old OpenGL" env MESA_GL_VERSION_OVERRIDE=2.1 ./play.sh --data-dir "$work/data"
refuses "an unusable data folder" ./play.sh --data-dir /dev/null/data

LANG=en_GB.UTF-8 ./play.sh --data-dir "$work/data" --seed 1 2>"$work/stderr" &
game=$!
eventually "no window opened" window_is_open
eventually "no privacy dialog showed" main_action_shows

accept_x=$((x * 3 / 2))
accept_y=$((y * 3 / 2))
xdotool windowmove "$window" 0 0 windowsize "$window" 1920 1080
eventually "the dialog did not grow with the window" main_action_is_near "$accept_x" "$accept_y"
eventually "the click was not saved" click_is_saved
eventually "the player has no save" grep -q '"gm_' "$save"
eventually "no picture followed the dialog" picture_replaces_dialog
refuses "a second copy" ./play.sh --data-dir "$work/data"

kill -TERM "$game"
wait "$game" || fail "the game did not end cleanly"
game=
! grep -q ERROR "$work/data/game.log" || fail "there are errors in the log"
echo "The dialog was accepted, the save written and the picture drawn."
