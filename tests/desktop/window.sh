#!/usr/bin/env bash
# The real game in a real window, as a new player meets it. Needs an X display to itself.
set -euo pipefail
cd "$(dirname "$0")/../.."

# A read-only and a full disk are small file systems of their own, which root can mount, and anyone else in a namespace
# where he is root.
if ((EUID != 0)) && unshare --user --map-root-user --mount true 2>/dev/null; then
  exec unshare --user --map-root-user --mount "$0" "$@"
fi

work=$(mktemp -d)
save=$work/data/prefs.json
game=
refusal=
disks=()
trap 'kill -KILL $game $refusal 2>/dev/null || true; umount --lazy "${disks[@]}" 2>/dev/null || true; rm -rf "$work"' EXIT

fail() {
  tail -c 64k "$work/data/game.log" 2>/dev/null || true
  cat "$work/stderr" 2>/dev/null || true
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

# Usage: answers WHAT ANSWER
answers() { [[ -n $2 && $2 != *$'\n'* ]] || fail "the answer to $1 was not one line: $2"; }

# Usage: refuses WHAT COMMAND...
refuses() {
  local said status=0
  said=$(timeout 60 "${@:2}" 2>&1) || status=$?
  ((status != 0)) || fail "the game accepted $1"
  ((status != 124)) || fail "the game did not answer $1 within a minute"
  answers "$1" "$said"
}

# SDL's message box has no class, and a name in an encoding that xdotool cannot read. Sets $box, one window a line.
box_shows() {
  box=$(xdotool search --onlyvisible --maxdepth 1 --classname '^$' 2>/dev/null |
    grep -vxF "$(xdotool search --maxdepth 0 --classname '^$' 2>/dev/null)")
}

# Usage: refuses_in_box WHAT COMMAND...
# A launch that cannot go on also shows its answer in a message box, for whoever started the game from an icon. The box
# is closed here with the key that it takes for its one button, again and again, since it may show before it listens.
refuses_in_box() {
  "${@:2}" >"$work/said" 2>&1 &
  refusal=$!
  local deadline=$((SECONDS + 60)) shown= each
  while kill -0 "$refusal" 2>/dev/null; do
    ((SECONDS < deadline)) || fail "the message box for $1 did not close"
    if box_shows; then
      shown=1
      for each in $box; do xdotool key --window "$each" Return 2>/dev/null || true; done
    fi
    sleep 0.3
  done
  [[ -n $shown ]] || fail "no message box showed for $1"
  ! wait "$refusal" || fail "the game accepted $1"
  refusal=
  answers "$1" "$(<"$work/said")"
}

# Usage: as_player COMMAND...
# Root, and root of a namespace, write through any permission; without their capabilities they are players like others.
as_player() { setpriv --inh-caps=-all --ambient-caps=-all --bounding-set=-all -- "$@"; }

# Usage: small_disk DIR OPTIONS
small_disk() {
  mkdir "$1"
  mount -t tmpfs -o "$2" tmpfs "$1" 2>/dev/null || return
  disks+=("$1")
}

window_is_open() { window=$(xdotool search --onlyvisible --name '^Blue Line$'); }

look() { import -silent -window "$window" miff:- | convert - "$@"; }

# A screen's main action is its largest patch of orange. Sets $x and $y to the middle of it.
main_action_shows() {
  read -r x y < <(look -fuzz 14% -fill black +opaque '#F39C16' -fill white +opaque black \
    -define connected-components:verbose=true -connected-components 4 null: |
    awk '$3 ~ /^[0-9]/ && $4 > 3000 && $5 !~ /\(0[,)]/ { split($3, centre, ","); print int(centre[1]), int(centre[2]) }')
}

# The main menu's main action stands in the left third of the window.
menu_shows() { main_action_shows && ((x * 3 < $(look -format %w info:))); }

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

accept_closes_dialog() {
  xdotool mousemove --window "$window" "$accept_x" "$accept_y" click 1
  sleep 0.5
  ! main_action_is_near "$accept_x" "$accept_y"
}

# Usage: opens_menu DATA_FOLDER HOW
opens_menu() {
  LANG=en_GB.UTF-8 ./play.sh --data-dir "$1" --seed 1 2>"$work/stderr" &
  game=$!
  eventually "no window opened $2" window_is_open
  eventually "the menu did not open $2" menu_shows
  kill -TERM "$game"
  wait "$game" || fail "the game did not end cleanly $2"
  game=
}

# Usage: logs_after_main_action LOG
logs_after_main_action() {
  ! main_action_shows || xdotool mousemove --window "$window" "$x" "$y" click 1
  sleep 1
  grep -q "Lines dropped while the log could not be written: [1-9]" "$1"
}

# Usage: look_at_top FILE
# Keeps the strip along the top of the window, where a toast comes first.
look_at_top() { look -crop 100%x20%+0+0 +repage "$1"; }

# Usage: differ PICTURE PICTURE
# Whether they differ by more than a few pixels.
differ() {
  local pixels
  pixels=$(compare -metric AE -fuzz 5% "$1" "$2" null: 2>&1 || true)
  ((${pixels%% *} > 100))
}

tools/scripts/build.sh publish src/desktop
refuses "a bad size" ./play.sh --size 12
refuses "a missing display" env -u DISPLAY ./play.sh --data-dir "$work/data"
refuses_in_box "an old OpenGL" env MESA_GL_VERSION_OVERRIDE=2.1 ./play.sh --data-dir "$work/data"
refuses_in_box "an unusable data folder" ./play.sh --data-dir /dev/null/data

# Root writes through any permissions, but not onto a read-only file system.
small_disk "$work/read-only" ro,size=64k || chmod a-w "$work/read-only"
if touch "$work/read-only/probe" 2>/dev/null; then
  echo "Skipped the read-only data folder: no folder here is read-only to this user, and no file system can be mounted."
else
  refuses_in_box "a read-only data folder" ./play.sh --data-dir "$work/read-only"
fi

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
refuses_in_box "a second copy" ./play.sh --data-dir "$work/data"

kill -TERM "$game"
wait "$game" || fail "the game did not end cleanly"
game=
! grep -q ERROR "$work/data/game.log" || fail "there are errors in the log"

# A folder that takes no new file, though the files of the last run in it can still be written, would refuse every save.
chmod 555 "$work/data"
refuses_in_box "a data folder that takes no new file" as_player ./play.sh --data-dir "$work/data"
chmod 755 "$work/data"
grep -q "ERROR The data folder .* cannot be used" "$work/data/game.log" || fail "the log does not say why the folder was refused"

# Every playtime gift below the saved level counts as paid, and there are six, not two billion.
jq '.gm_gifts_playtimeLevel = 2000000000' "$save" >"$work/odd.json"
mv "$work/odd.json" "$save"
opens_menu "$work/data" "with two billion playtime gifts paid"

# A damaged save of 50 MB gives way to its backup, and the log says where the damage is rather than what it is. Without
# the backup the player would be new, and would meet the privacy dialog rather than the menu.
cp "$save" "$save.bak"
{ printf '{"gm_general_money": tru' && head -c 50M /dev/zero | tr '\0' x && printf '}'; } >"$save"
opens_menu "$work/data" "over a damaged save of 50 MB"
logged=$(stat -c %s "$work/data/game.log")
((logged < 1 << 20)) || fail "the damaged save made a log of $logged bytes"
test -s "$save.damaged" || fail "the damaged save was not set aside"

# On a disk that fills up after the first save, the player is told once, and that save stays as it was.
full=$work/full
if ! small_disk "$full" size=2m; then
  echo "Skipped the full disk: no file system can be mounted here."
else
  LANG=en_GB.UTF-8 ./play.sh --data-dir "$full/data" --seed 1 2>"$work/stderr" &
  game=$!
  eventually "no window opened on the small disk" window_is_open
  eventually "no privacy dialog showed on the small disk" main_action_shows
  eventually "nothing was saved on the small disk" test -s "$full/data/prefs.json"
  head -c 4M /dev/zero >"$full/filler" 2>/dev/null || true
  cp "$full/data/prefs.json" "$work/saved.json"

  accept_x=$x
  accept_y=$y
  xdotool windowfocus --sync "$window"
  eventually "the dialog did not take the click on the full disk" accept_closes_dialog
  look_at_top "$work/told.png"
  sleep 5
  look_at_top "$work/after.png"
  sleep 4
  look_at_top "$work/later.png"
  differ "$work/told.png" "$work/after.png" || fail "the player was not told that the disk is full"
  ! differ "$work/after.png" "$work/later.png" || fail "the player was told more than once that the disk is full"
  cmp -s "$full/data/prefs.json" "$work/saved.json" || fail "the save changed on the full disk"
  jq -e 'has("gm_general_money")' "$full/data/prefs.json" >/dev/null || fail "the save on the full disk does not parse"

  # The log drops what the full disk refuses, and once there is room again it says how much, and goes on. The menu's pages
  # log nothing, but the lesson that their main actions lead to does.
  rm "$full/filler"
  eventually "the log did not go on once the disk had room" logs_after_main_action "$full/data/game.log"

  kill -TERM "$game"
  wait "$game" || fail "the game did not end cleanly on the full disk"
  game=
fi
echo "The dialog was accepted, the save written and the picture drawn."
