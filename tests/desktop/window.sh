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
server=
disks=()
trap 'kill -KILL $game $refusal $server 2>/dev/null || true; umount --lazy "${disks[@]}" 2>/dev/null || true; rm -rf "$work"' EXIT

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

# Usage: box_refuses WHAT COMMAND...
# A launch that cannot go on also shows its answer in a message box, for whoever started the game from an icon. The box
# is closed here with the key that it takes for its one button, again and again, since it may show before it listens.
# Sets $box_width to the box's width in pixels, $box_place to its geometry as xdotool gives it, $box_shot to a picture of
# the screen with the box on it, and $refused to the status.
box_refuses() {
  "${@:2}" >"$work/said" 2>&1 &
  refusal=$!
  local deadline=$((SECONDS + 60)) shown= each
  while kill -0 "$refusal" 2>/dev/null; do
    ((SECONDS < deadline)) || fail "the message box for $1 did not close"
    if box_shows; then
      shown=1
      for each in $box; do
        box_place=$(xdotool getwindowgeometry --shell "$each" 2>/dev/null) || continue
        box_width=$(sed -n 's/^WIDTH=//p' <<<"$box_place")
        import -window root "$box_shot" 2>/dev/null || true
        xdotool key --window "$each" Return 2>/dev/null || true
      done
    fi
    sleep 0.3
  done
  [[ -n $shown ]] || fail "no message box showed for $1"
  refused=0
  wait "$refusal" || refused=$?
  ((refused != 0)) || fail "the game accepted $1"
  refusal=
}
box_shot=$work/box.png

# Usage: refuses_in_box WHAT COMMAND...
# As box_refuses, for a refusal that says why in one line.
refuses_in_box() {
  box_refuses "$@"
  answers "$1" "$(<"$work/said")"
}

# Usage: faults FIRST_LINE_PATTERN
# Whether the game told of a fault that nobody foresaw by its cause, and then told all of it, once.
faults() {
  [[ $(head -n 1 "$work/said") == $1 ]] || fail "the game did not name the cause of the fault: $(head -n 1 "$work/said")"
  (($(grep -c 'System\.DllNotFoundException: ' "$work/said") == 1)) || fail "the whole fault was not told once"
  ! grep -q 'Unhandled exception' "$work/said" || fail "a second fault followed the first"
}

# Usage: refuses_in_fitting_box WHAT COMMAND...
# As box_refuses, with a box that lies wholly on the screen, so that the whole of its text can be read.
refuses_in_fitting_box() {
  box_refuses "$@"
  local X Y WIDTH HEIGHT screen
  eval "$(grep -E '^(X|Y|WIDTH|HEIGHT)=-?[0-9]+$' <<<"$box_place")"
  read -r screen < <(xdotool getdisplaygeometry)
  ((X >= 0 && Y >= 0 && X + WIDTH <= ${screen% *} && Y + HEIGHT <= ${screen#* })) ||
    fail "the box for $1 is ${WIDTH}x$HEIGHT at $X,$Y, on a screen of ${screen/ /x}"
}

# Usage: on_screen WxH COMMAND...
# Runs the command, which may be one of these, on a display of that size of its own.
on_screen() {
  local status=0 deadline=$((SECONDS + 20))
  rm -f "$work/display"
  Xvfb -displayfd 1 -screen 0 "$1x24" -nolisten tcp >"$work/display" 2>/dev/null &
  server=$!
  until [[ -s $work/display ]]; do
    ((SECONDS < deadline)) || fail "no display of $1 started"
    sleep 0.1
  done
  DISPLAY=:$(<"$work/display") "${@:2}" || status=$?
  kill "$server"
  wait "$server" 2>/dev/null || true
  server=
  return "$status"
}

# Usage: makes_no_window WxH WHAT COMMAND...
# Whether the command opens no game window of the size that it asks for, as it refuses in its box.
makes_no_window() {
  rm -f "$work/window-seen"
  (
    while kill -0 $$ 2>/dev/null && [[ ! -e $work/window-done ]]; do
      for each in $(xdotool search --onlyvisible --name '^Blue Line$' 2>/dev/null); do
        [[ $(xdotool getwindowgeometry "$each" 2>/dev/null) != *"Geometry: $1"* ]] || touch "$work/window-seen"
      done
      sleep 0.05
    done
  ) &
  local watcher=$!
  refuses_in_box "${@:2}"
  touch "$work/window-done"
  wait "$watcher"
  rm "$work/window-done"
  [[ ! -e $work/window-seen ]] || fail "$2 opened a window of its own before it refused"
}

# Usage: without LIBRARY COMMAND...
# Runs the command where the library is an empty file, as on a system where it could not be installed. The empty file
# is bound over it in a mount namespace of the command's own, so that nothing else on the machine loses the library.
without() {
  : >"$work/empty"
  unshare --mount sh -c 'mount --bind "$1" "$2" && shift 2 && exec "$@"' - "$work/empty" "$@"
}

# Usage: as_player COMMAND...
# Root, and root of a namespace, write through any permission; without their capabilities they are players like others.
# The command takes the place of setpriv, so that a game started this way is still the process that was started.
player=(setpriv --inh-caps=-all --ambient-caps=-all --bounding-set=-all --)
as_player() { "${player[@]}" "$@"; }

# Usage: small_disk DIR OPTIONS
small_disk() {
  mkdir "$1"
  mount -t tmpfs -o "$2" tmpfs "$1" 2>/dev/null || return
  disks+=("$1")
}

window_is_open() { window=$(xdotool search --onlyvisible --name '^Blue Line$'); }

# A window that is gone as it is taken can keep import waiting for ever.
look() { timeout 10 import -silent -window "$window" miff:- | convert - "$@"; }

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

# Usage: shows_menu DATA_FOLDER HOW [COMMAND...]
# Launches the game, through the command if one is given, and waits for the menu. Sets $took to the milliseconds between.
shows_menu() {
  local started=${EPOCHREALTIME/./}
  LANG=en_GB.UTF-8 "${@:3}" ./play.sh --data-dir "$1" --seed 1 2>"$work/stderr" &
  game=$!
  eventually "no window opened $2" window_is_open
  eventually "the menu did not open $2" menu_shows
  took=$(((${EPOCHREALTIME/./} - started) / 1000))
}

# Usage: quits HOW
quits() {
  kill -TERM "$game"
  local deadline=$((SECONDS + 20))
  while kill -0 "$game" 2>/dev/null; do
    ((SECONDS < deadline)) || fail "the game did not end within 20 s of the request $1"
    sleep 0.1
  done
  wait "$game" || fail "the game did not end cleanly $1"
  game=
}

# Usage: opens_menu DATA_FOLDER HOW [COMMAND...]
opens_menu() {
  shows_menu "$@"
  quits "$2"
}

# Usage: measures_menu DATA_FOLDER HOW
# Sets $took, and $resident to the kilobytes of memory that the game holds once the menu has settled.
measures_menu() {
  shows_menu "$@"
  sleep 2
  resident=$(ps -o rss= -p "$game") || fail "the game ended early $2"
  resident=${resident// /}
  quits "$2"
}

# Usage: plays_lesson DATA_FOLDER HOW [COMMAND...]
# The lesson that the menu's main actions lead to is the first thing that the analytics keep.
plays_lesson() {
  shows_menu "$@"
  eventually "the lesson was not kept in the analytics $2" lesson_is_kept
  quits "$2"
}

lesson_is_kept() {
  ! main_action_shows || xdotool mousemove --window "$window" "$x" "$y" click 1
  sleep 1
  grep -q "Event successfully logged" "$work/data/game.log"
}

# Usage: logs_after_main_action LOG
logs_after_main_action() {
  ! main_action_shows || xdotool mousemove --window "$window" "$x" "$y" click 1
  sleep 1
  grep -q "Lines dropped while the log could not be written: [1-9]" "$1"
}

# Usage: refuses_promptly WHAT COMMAND...
# A refusal that waits for something that never comes would still show its box, in the end.
refuses_promptly() {
  local started=$SECONDS
  refuses_in_box "$@"
  ((SECONDS - started < 15)) || fail "the game took $((SECONDS - started)) s to refuse $1"
}

# Usage: log_is_cut LOG
# Whether the log ends in part of a line, as the disk refused the rest.
log_is_cut() { [[ -s $1 && -n $(tail -c 1 "$1") ]] && sleep 1 && [[ -n $(tail -c 1 "$1") ]]; }

# Usage: said WHAT LINE
# The one line that a refused launch wrote.
said() { [[ $(<"$work/said") == $2 ]] || fail "the game did not say why it refused $1: $(<"$work/said")"; }

# Usage: last_error_is REASON
last_error_is() {
  [[ $(grep ' ERROR ' "$work/data/game.log" | tail -n 1) == *"$1"* ]] || fail "the log does not say that $1"
}

# Usage: warned_once PATTERN
# Whether game.log has one warning that starts so, and no error.
warned_once() {
  (($(grep -c " WARN $1" "$work/data/game.log") == 1)) && ! grep -q ' ERROR ' "$work/data/game.log"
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

# Usage: look_at_coins FILE
# Keeps the coin counter, in the top right corner of the menu's pages.
look_at_coins() {
  local width
  width=$(look -format %w info:)
  look -crop "$((width * 165 / 1280))x$((width * 50 / 1280))+$((width * 928 / 1280))+$((width * 25 / 1280))" +repage "$1"
}

# Usage: click_at X Y
# Clicks where a window of 1280x720 would have the point, in this one's size.
click_at() {
  local width height
  read -r width height < <(look -format '%w %h\n' info:)
  xdotool mousemove --window "$window" $((width * $1 / 1280)) $((height * $2 / 720)) click 1
  sleep 2
}

# Buys the first upgrade of the first train, for 200 coins: the garage, its main action, the top speed, and the price,
# which is the main action of that page.
buys_upgrade() {
  click_at 210 334
  main_action_shows || fail "the garage did not show"
  xdotool mousemove --window "$window" "$x" "$y" click 1
  sleep 2
  click_at 877 241
  main_action_shows || fail "the price of the upgrade did not show"
  xdotool mousemove --window "$window" "$x" "$y" click 1
}

tools/scripts/build.sh publish src/desktop
refuses "a bad size" ./play.sh --size 12
refuses "a missing display" env -u DISPLAY ./play.sh --data-dir "$work/data"
refuses_in_box "an old OpenGL" env MESA_GL_VERSION_OVERRIDE=2.1 ./play.sh --data-dir "$work/data"

# A system library that is missing is named, with the loader's reason, and so is one of the game's own. Without the
# window's library the box cannot be shown either, and the game says so in a line of its own.
published=artifacts/publish/BlueLine.Desktop/release
fontconfig=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p | awk '$1 == "libfontconfig.so.1" { print $NF; exit }')
box_refuses "a system without fontconfig" without "$fontconfig" dotnet "$published/BlueLine.Desktop.dll" --data-dir "$work/data"
faults "The game stopped on a fault: libSkiaSharp cannot be loaded (*libfontconfig.so.1: *)"
grep -q "ERROR The game stopped on a fault: libSkiaSharp cannot be loaded (.*libfontconfig.so.1: " "$work/data/game.log" ||
  fail "the log does not name the library that cannot be loaded"
(($(grep -c 'System\.DllNotFoundException: ' "$work/data/game.log") == 1)) || fail "the log does not have the whole fault once"
status=0
without "$PWD/$published/libSDL3.so" timeout 60 dotnet "$published/BlueLine.Desktop.dll" --data-dir "$work/data" \
  >"$work/said" 2>&1 || status=$?
((status == 1)) || fail "the game without its window's library ended with status $status"
faults "The game stopped on a fault: SDL3 cannot be loaded (*/libSDL3.so: *)"
[[ $(tail -n 1 "$work/said") == "The message box cannot be shown either: SDL3 cannot be loaded ("*")" ]] ||
  fail "the game did not say that the box cannot be shown: $(tail -n 1 "$work/said")"
# The box breaks its text into lines, so that it fits a small screen, though the sentence for a library of the game's own
# is far wider. The pictures are kept for a look.
mkdir -p artifacts/window
for size in 1280x720 800x600; do
  for library in libHarfBuzzSharp.so libSkiaSharp.so libMono.Unix.so; do
    box_shot=artifacts/window/box-$library-$size.png
    on_screen "$size" refuses_in_fitting_box "a system without $library at $size" \
      without "$PWD/$published/$library" dotnet "$published/BlueLine.Desktop.dll" --data-dir "$work/data"
    faults "The game stopped on a fault: *cannot be loaded (*/$library: *)"
  done
done
box_shot=$work/box.png

# A first scene that cannot be built, here for a damaged file of the game's own, ends the launch as any other fault does.
box_refuses "an empty services.json" \
  without "$PWD/$published/assets/services/services.json" dotnet "$published/BlueLine.Desktop.dll" --data-dir "$work/data"
((refused == 1)) || fail "the game with an empty services.json ended with status $refused"
[[ $(head -n 1 "$work/said") == "The game stopped on a fault: The settings assets/services/services.json are malformed: "* ]] ||
  fail "the game did not name the empty services.json: $(head -n 1 "$work/said")"
(($(grep -c 'MalformedAssetException: ' "$work/said") == 1)) || fail "the fault of the empty services.json was not told once"

refuses_in_box "an unusable data folder" ./play.sh --data-dir /dev/null/data
said "an unusable data folder" "The data folder cannot be used: * (/dev/null/data)"

# The box draws every letter of a folder's name, even under a locale that the system lacks. One that cannot draw a letter
# ends its text there, and is far narrower than the box for a name of as many Latin letters.
refuses_in_box "an unusable data folder of Latin letters" env LANG=en_GB.UTF-8 ./play.sh --data-dir /dev/null/dani
latin=$box_width
refuses_in_box "an unusable data folder of Cyrillic letters" env LANG=en_GB.UTF-8 ./play.sh --data-dir /dev/null/дані
((box_width * 10 >= latin * 9)) || fail "the box for a Cyrillic name is $box_width pixels wide, and $latin for a Latin one"

# Root writes through any permissions, but not onto a read-only file system.
small_disk "$work/read-only" ro,size=64k || chmod a-w "$work/read-only"
if touch "$work/read-only/probe" 2>/dev/null; then
  echo "Skipped the read-only data folder: no folder here is read-only to this user, and no file system can be mounted."
else
  refuses_in_box "a read-only data folder" ./play.sh --data-dir "$work/read-only"
fi

# The new player's game runs without root's rights, over a read-only file left where each save is written first, which
# is the player's to replace as the save itself is.
mkdir -p "$work/data"
: >"$save.tmp"
chmod 444 "$save.tmp"
LANG=en_GB.UTF-8 "${player[@]}" ./play.sh --data-dir "$work/data" --seed 1 2>"$work/stderr" &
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
makes_no_window 1000x700 "a second copy" ./play.sh --data-dir "$work/data" --size 1000x700
said "a second copy" "The game is already running with this data folder: $work/data"

kill -TERM "$game"
wait "$game" || fail "the game did not end cleanly"
game=
! grep -q ERROR "$work/data/game.log" || fail "there are errors in the log"

# A folder that takes no new file, though the files of the last run in it can still be written, would refuse every save.
chmod 555 "$work/data"
refuses_in_box "a data folder that takes no new file" as_player ./play.sh --data-dir "$work/data"
chmod 755 "$work/data"
grep -q "ERROR The data folder cannot be used: " "$work/data/game.log" || fail "the log does not say why the folder was refused"

# Every save is written beside the save first, so a folder in that place would refuse every save of the run.
mkdir "$save.tmp"
refuses_in_box "a folder in the place of the next save" ./play.sh --data-dir "$work/data"
rmdir "$save.tmp"
last_error_is "prefs.json.tmp is a folder."

# A save that is a device or a pipe would be read without end, or wait for ever for a writer; the game refuses it at once
# rather than fill the memory or hang before its window.
mv "$save" "$work/kept.json"
ln -s /dev/zero "$save"
refuses_promptly "a save that is a device" ./play.sh --data-dir "$work/data"
said "a save that is a device" "The data folder cannot be used: prefs.json is not a regular file. ($work/data)"
rm "$save"
mkfifo "$save"
refuses_promptly "a save that is a pipe" ./play.sh --data-dir "$work/data"
said "a save that is a pipe" "The data folder cannot be used: prefs.json is not a regular file. ($work/data)"
rm "$save"
mv "$work/kept.json" "$save"

# settings.json is optional, so one that is a pipe is only passed over.
mkfifo "$work/data/settings.json"
opens_menu "$work/data" "with settings.json a pipe"
rm "$work/data/settings.json"
warned_once 'settings\.json is ignored' || fail "the pipe in the place of settings.json was not logged as one warning"

# A log that its owner has made read-only is his to replace, and the game does; the lock is only read. A folder in the
# place of the log, or of the file that shows whether the folder takes new ones, refuses the launch and says which.
chmod 444 "$work/data/game.log" "$work/data/game.lock"
opens_menu "$work/data" "over a read-only log and lock" "${player[@]}"
as_player test -w "$work/data/game.log" || fail "the read-only log was not made anew"
for each in game.log game.probe; do
  rm -f "$work/data/$each"
  mkdir "$work/data/$each"
  refuses_in_box "a folder in the place of $each" ./play.sh --data-dir "$work/data"
  rmdir "$work/data/$each"
  [[ $(<"$work/said") == *"$each is a folder."* ]] || fail "the game did not say that $each is a folder: $(<"$work/said")"
done

# The analytics are for the game's makers: when they cannot be kept the log says so once, and the player is not told
# that the game cannot be saved.
plays_lesson "$work/data" "into the lesson"
test -s "$work/data/analytics.jsonl" || fail "the lesson was not kept in the analytics"
chmod 444 "$work/data/analytics.jsonl"
plays_lesson "$work/data" "with read-only analytics" "${player[@]}"
chmod 644 "$work/data/analytics.jsonl"
warned_once 'analytics\.jsonl cannot be written' || fail "the read-only analytics were not logged as one warning"

# A player may keep the files elsewhere, in a folder that is synchronised, say, with links to them here. A save written
# through a link stays a link, and the file that it leads to has each save, with the one before beside it. Each run here
# begins from a save that has only the privacy dialog's answer, as that of another computer may, and so saves the rest.
# A journal behind a link is measured where it is, so one that has outgrown its limit is put aside there too.
synced=$work/synced
mkdir "$synced"
mv "$save" "$synced/prefs.json"
rm "$save.bak"
ln -s "$synced/prefs.json" "$save"
head -c 2200000 /dev/zero | tr '\0' '\n' >"$synced/analytics.jsonl"
ln -sf "$synced/analytics.jsonl" "$work/data/analytics.jsonl"
for run in 1 2 3; do
  echo '{ "Is_PolicyPrivacy_Accept": 1 }' >"$work/before.json"
  cp "$work/before.json" "$synced/prefs.json"
  plays_lesson "$work/data" "with the save and the analytics linked, for the ${run}. time"
  [[ -L $save && -L $work/data/analytics.jsonl ]] || fail "a linked file is no longer a link after ${run} runs"
  ! cmp -s "$synced/prefs.json" "$work/before.json" || fail "the ${run}. run did not save where the link leads"
  cmp -s "$synced/prefs.json.bak" "$work/before.json" || fail "the save before the ${run}. run is not kept beside it"
done
(($(stat -c %s "$synced/analytics.jsonl.old") == 2200000)) || fail "the linked analytics were not put aside"
grep -q '"name":' "$synced/analytics.jsonl" || fail "the lesson was not kept where the linked analytics lead"
for each in "$save" "$work/data/analytics.jsonl"; do
  ! compgen -G "$each.*" >/dev/null || fail "${each##*/} was written beside its link: $(compgen -G "$each.*")"
done

# A link that leads nowhere, as to a disk that is not mounted, refuses the launch in the save's place, since the save may
# come back; nothing is written meanwhile. In the log's place the log is made anew.
mv "$synced" "$synced.away"
refuses_in_box "a save that leads nowhere" ./play.sh --data-dir "$work/data"
said "a save that leads nowhere" \
  "The data folder cannot be used: prefs.json is a link to $synced/prefs.json, in a folder that is not there. ($work/data)"
[[ ! -e $synced ]] || fail "the game wrote where the save leads, though nothing was there"
mv "$synced.away" "$synced"
mv "$work/data/game.log" "$work/game.log"
ln -s "$synced.away/game.log" "$work/data/game.log"
opens_menu "$work/data" "with the log a link that leads nowhere"
[[ -f $work/data/game.log && ! -L $work/data/game.log ]] || fail "the log was not made anew in place of the link"
grep -q "WARN game.log was a link to $synced.away/game.log, in a folder that is not there" "$work/data/game.log" ||
  fail "the log does not say that it replaced a link that led nowhere"

# A link into a folder that is there leads to the file's place, whether or not the file is there yet. So a damaged save
# behind a link, set aside at a launch that saves nothing, leaves its backup to the next launch too, whose menu shows the
# backup's coins as the launch over the whole save showed them.
jq '.gm_general_money = 4321' "$synced/prefs.json" >"$work/coins.json"
cp "$work/coins.json" "$synced/prefs.json"
shows_menu "$work/data" "over a whole save of 4321 coins"
sleep 2
look_at_coins "$work/coins.png"
quits "over a whole save of 4321 coins"
mv "$synced/prefs.json" "$synced/prefs.json.bak"
echo '{ "gm_general_money": 43' >"$synced/prefs.json"
opens_menu "$work/data" "over a damaged linked save"
[[ ! -e $synced/prefs.json ]] || fail "the launch over the damaged linked save saved, so the next one tries nothing"
shows_menu "$work/data" "over a damaged linked save, once more"
sleep 2
look_at_coins "$work/coins-again.png"
quits "over a damaged linked save, once more"
! differ "$work/coins.png" "$work/coins-again.png" || fail "the menu over the backup of the damaged save showed other coins"
[[ -L $save ]] || fail "the damaged linked save is no longer a link"
mv "$synced/prefs.json.bak" "$synced/prefs.json"
rm "$synced/prefs.json".damaged*

# The log linked into a folder that holds no log yet is written there, and stays a link.
mkdir "$work/logs"
rm "$work/data/game.log"
ln -s ../logs/blue.log "$work/data/game.log"
opens_menu "$work/data" "with the log linked into an empty folder"
[[ -L $work/data/game.log ]] || fail "the log linked into an empty folder is no longer a link"
grep -q ' INFO ' "$work/logs/blue.log" || fail "the log was not written where its link leads"
rm "$work/data/game.log"

# In a data folder reached through a link, a relative link is followed from the folder where it stands, as cat follows
# it: the game shows the coins that cat shows, and a purchase of 200 coins is saved where cat reads the save.
mkdir -p "$work/deep/data" "$work/deep/sync"
cp "$work/coins.json" "$work/deep/sync/prefs.json"
ln -s ../sync/prefs.json "$work/deep/data/prefs.json"
ln -s deep/data "$work/alias"
[[ $(jq .gm_general_money "$work/alias/prefs.json") == 4321 ]] || fail "cat does not read the save through the links"
shows_menu "$work/alias" "through a linked data folder and a relative link"
sleep 2
look_at_coins "$work/coins-through.png"
! differ "$work/coins.png" "$work/coins-through.png" || fail "the game did not show the coins that cat shows"
buys_upgrade
eventually "the purchase was not saved where cat reads the save" \
  jq -e '.gm_general_money == 4121' "$work/alias/prefs.json" >/dev/null
look_at_coins "$work/coins-after.png"
differ "$work/coins.png" "$work/coins-after.png" || fail "the coin counter did not show the purchase"
quits "through a linked data folder and a relative link"
[[ -L $work/deep/data/prefs.json && -f $work/deep/sync/prefs.json.bak && ! -e $work/sync ]] ||
  fail "the purchase was not saved beside the file that the relative link leads to: $(ls -R "$work/deep")"
! compgen -G "$work/deep/data/prefs.json.*" >/dev/null || fail "the save was written beside its relative link"

# A link that cannot be followed for want of rights is told for what it is, with the system's reason.
mkdir "$work/locked"
mv "$save" "$work/save-link"
ln -s ../locked/prefs.json "$save"
chmod 000 "$work/locked"
refuses_in_box "a save behind a folder without rights" as_player ./play.sh --data-dir "$work/data"
chmod 755 "$work/locked"
said "a save behind a folder without rights" "The data folder cannot be used: prefs.json is a link to $work/locked/prefs.json \
that cannot be followed: Access to the path '$work/locked/prefs.json' is denied. ($work/data)"
mv "$work/save-link" "$save"

# A window that loses the focus while the game starts shows, as it does whenever the game is paused, what lies behind:
# here the menu, dimmed. It is bright again once the focus is back.
root_window=$(xdotool search --maxdepth 0 --classname '^$')
LANG=en_GB.UTF-8 ./play.sh --data-dir "$work/data" --seed 1 2>"$work/stderr" &
game=$!
deadline=$((SECONDS + 60))
until window_is_open; do
  kill -0 "$game" 2>/dev/null && ((SECONDS < deadline)) || fail "no window opened before the focus was to leave it"
done
sleep 0.15
xdotool windowfocus "$root_window"
sleep 5
away=$(look -format '%k %[fx:mean]' info:)
xdotool windowfocus --sync "$window"
eventually "the menu did not take the focus back" menu_shows
back=$(look -format '%[fx:mean]' info:)
quits "after the focus came back"
read -r colours dimmed <<<"$away"
((colours > 200)) || fail "the window that lost the focus early showed $colours colours"
awk -v dimmed="$dimmed" -v back="$back" 'BEGIN { exit !(dimmed > back / 4 && dimmed < back * 3 / 4) }' ||
  fail "the window that lost the focus early was not the menu dimmed: $dimmed of $back"

# Every playtime gift below the saved level counts as paid, and there are six, not two billion. This launch over a whole
# save is the one that the launch over a damaged save is measured against.
jq '.gm_gifts_playtimeLevel = 2000000000' "$save" >"$work/odd.json"
mv "$work/odd.json" "$save"
measures_menu "$work/data" "with two billion playtime gifts paid"
whole=("$took" "$resident")

# A damaged save of 200 MB gives way to its backup, and the log says where the damage is rather than what it is. Without
# the backup the player would be new, and would meet the privacy dialog rather than the menu. The damage is found
# without the whole file in memory, so the game holds no more and starts no later than over a whole save.
cp "$save" "$save.bak"
{ printf '{"gm_general_money": tru' && head -c 200M /dev/zero | tr '\0' x && printf '}'; } >"$save"
measures_menu "$work/data" "over a damaged save of 200 MB"
damaged=("$took" "$resident")
echo "Launch to menu: ${whole[0]} ms over a whole save, ${damaged[0]} ms over a damaged one of 200 MB."
echo "Memory at the menu: ${whole[1]} kB over a whole save, ${damaged[1]} kB over a damaged one of 200 MB."
logged=$(stat -c %s "$work/data/game.log")
((logged < 1 << 20)) || fail "the damaged save made a log of $logged bytes"
kept=("$save".damaged*)
test -s "${kept[0]}" || fail "the damaged save was not set aside"
rm -f "$save".damaged*
((damaged[1] * 10 <= whole[1] * 11)) || fail "the damaged save took ${damaged[1]} kB of memory, against ${whole[1]} kB"
((damaged[0] <= whole[0] + 1000)) || fail "the launch over the damaged save took ${damaged[0]} ms, against ${whole[0]} ms"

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
  eventually "the save did not go on once the disk had room" grep -Eqs '"Is_PolicyPrivacy_Accept": ?1' "$full/data/prefs.json"

  kill -TERM "$game"
  wait "$game" || fail "the game did not end cleanly on the small disk"
  game=

  # A quit on a full disk leaves the save as it was, and the log with no line cut in half. With room for one page of the
  # log, and no more, the line that would cross into the next page is cut.
  : >"$full/data/game.log"
  head -c 4M /dev/zero >"$full/filler" 2>/dev/null || true
  truncate -s -4K "$full/filler"
  LANG=en_GB.UTF-8 ./play.sh --data-dir "$full/data" --seed 1 2>"$work/stderr" &
  game=$!
  eventually "no line of the log was cut on the full disk" log_is_cut "$full/data/game.log"
  cp "$full/data/prefs.json" "$work/saved.json"
  kill -TERM "$game"
  wait "$game" || fail "the game did not end cleanly on the full disk"
  game=
  cmp -s "$full/data/prefs.json" "$work/saved.json" || fail "the save changed at the quit on the full disk"
  jq -e '.Is_PolicyPrivacy_Accept == 1 and has("gm_general_money")' "$full/data/prefs.json" >/dev/null ||
    fail "the save on the full disk was spoilt at the quit"
  [[ -z $(tail -c 1 "$full/data/game.log") ]] || fail "the quit on the full disk left a line of the log cut"
  rm "$full/filler"
fi
echo "The dialog was accepted, the save written and the picture drawn."
