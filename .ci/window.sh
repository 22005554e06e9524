# Shared by the checks that run the real program: a screen of their own, and ways to watch and play the window.
set -euo pipefail

bin=$(dirname "${BASH_SOURCE[0]}")/../artifacts/bin
game=$bin/Tolvane.Desktop/release/Tolvane.Desktop
playtest=$bin/Tolvane.Playtest/release/Tolvane.Playtest
work=$(mktemp -d)
# A check that starts servers of its own, which are no jobs of this shell, ends them in end_servers.
end_servers() { :; }
trap 'end_servers; kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$work"' EXIT

# Nothing here may reach the desktop, the speakers or the files of whoever runs the checks.
unset DISPLAY WAYLAND_DISPLAY
export DBUS_SESSION_BUS_ADDRESS=unix:path=$work/no-bus XDG_DATA_HOME=$work/home SDL_AUDIO_DRIVER=dummy

fail() {
  echo "FAILED: $*" >&2
  exit 1
}

# wait_for WHAT COMMAND...: repeats the command until it succeeds, for a minute at most.
wait_for() {
  local what=$1 deadline=$((SECONDS + 60))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "waited in vain for $what"
    sleep 0.1
  done
}

# start_display: sets $DISPLAY, and $display_pid to the X server's.
start_display() {
  Xvfb -displayfd 3 -screen 0 1280x1200x24 -noreset 3>"$work/display" 2>/dev/null &
  display_pid=$!
  wait_for "Xvfb" test -s "$work/display"
  export DISPLAY=:$(<"$work/display")
  openbox --startup "touch $work/managed" &>/dev/null &
  wait_for "the window manager" test -e "$work/managed"
}

# game_path PATH: the path as the game sees it.
game_path() { echo "$1"; }

# start_game DATA_FOLDER [OPTION...]: sets $data, $pid and $window. What the game writes on standard error is shown,
# and kept in $work/stderr until the next start. $game may be an array, as it is under Wine.
start_game() {
  data=$1
  shift
  # A background job ignores SIGINT unless told otherwise.
  env --default-signal=INT "${game[@]}" --data-dir "$(game_path "$data")" "$@" 2> >(tee "$work/stderr" >&2) &
  pid=$!
  wait_for "the window" find_window
}

find_window() {
  kill -0 "$pid" || fail "the game ended before its window opened"
  # A window that closes while the search looks at it ends the search with an error; the next one does better.
  window=$(xdotool search --onlyvisible --name '^Tolvane Inc$' 2>/dev/null)
}

# wait_for_event NAME: until the game has sent that analytics event.
wait_for_event() { wait_for "the event $1" grep -qs "\"name\":\"$1\"" "$data/analytics-events.jsonl"; }

has_reached() { grep -qs "\"TUT_Stage\":$1}" "$data/analytics-events.jsonl"; }

# Only the lit button takes a tap, so clicking before it is there does no harm.
click_once_more() {
  has_reached "$3" && return
  click "$1" "$2"
  sleep 0.4
  has_reached "$3"
}

# tutorial_step X Y STAGE: clicks until the tutorial has gone on to that stage.
tutorial_step() { wait_for "stage $3 of the tutorial" click_once_more "$@"; }

# click X Y: in canvas units from the top left; the window shows them at half size. The button is held a moment, as
# a mouse's is.
click() { xdotool mousemove --window "$window" $(($1 / 2)) $(($2 / 2)) mousedown 1 sleep 0.03 mouseup 1; }

# quick_click X Y: the release comes with the press, as a touchpad's tap does.
quick_click() { xdotool mousemove --window "$window" $(($1 / 2)) $(($2 / 2)) click 1; }

screenshot() { import -silent -window "$window" "$work/$1.png"; }

# percent_changed_since NAME: how much of the window differs from that screenshot.
percent_changed_since() {
  screenshot now
  convert "$work/$1.png" "$work/now.png" -compose difference -composite -threshold 2% -format '%[fx:round(100*mean)]' info:
}

# expect_orderly_end: after a request to quit, the game exits 0 with a clean log.
expect_orderly_end() {
  wait_for "the game to end" has_ended
  wait "$pid" || fail "the game exited with $?"
  tail -n 1 "$data/game.log" | grep -q 'Quit in order' || fail "the game did not quit in order"
  ! grep -A 8 'Z Error ' "$data/game.log" || fail "the game logged errors"
}

has_ended() { ! kill -0 "$pid" 2>/dev/null; }
