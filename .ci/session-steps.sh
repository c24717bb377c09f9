# The steps a player's session in the window takes on every system, sourced by .ci/window-session.sh
# (Linux) and .ci/wine-session.sh (Windows under Wine). Each needs from its caller: `exe` (the game's
# command, an array), `data` (the data folder as the game names it), `fail`, `saved NAME` (a line
# of --print-save) and `pids` (what its cleanup kills); they set `clicks_minimised`,
# `candies_minimised` and `candies_quit`.

# A 1366x768 screen under openbox on a display number no one else on the machine holds: Xvfb picks
# it and says which once it listens (a number drawn at random can meet another session's Xvfb, whose
# game the checks would then play).
start_screen() {
  local work=$1
  Xvfb -displayfd 3 -screen 0 1366x768x24 -nolisten tcp 3> "$work/display" > /dev/null 2>&1 &
  pids+=($!)
  for _ in $(seq 100); do [ -s "$work/display" ] && break; sleep 0.1; done
  [ -s "$work/display" ] || fail "Xvfb did not start"
  export DISPLAY=:$(cat "$work/display")
  openbox > /dev/null 2>&1 &
  pids+=($!)
}

# Ten taps with no hold on the machine's coin slot: the middle of the view, a little below its
# centre line's top half.
tap_machine() {
  local window=$1 width=$2 height=$3
  xdotool mousemove --window "$window" $((width / 2)) $((height * 45 / 100))
  sleep 0.3
  for _ in $(seq 10); do xdotool click 1; sleep 0.15; done
}

# A second copy on the same folder must say the folder is in use and exit 3, touching nothing.
second_copy_refused() {
  local log=$1 second
  set +e
  "${exe[@]}" --data-dir "$data" --frames 50 > "$log" 2>&1
  second=$?
  set -e
  [ "$second" -eq 3 ] || fail "a second copy on the same folder exited with $second, not 3"
  grep -q "is in use by another copy" "$log" || fail "the second copy did not say the folder is in use"
}

# Minimising saves: the clicks on disk are the ones before the session plus those it made.
minimised_saves() {
  local window=$1 expected=$2 what=$3 settle=$4
  xdotool windowminimize --sync "$window"
  sleep "$settle"
  clicks_minimised=$(saved clicks)
  candies_minimised=$(saved candies)
  [ "$clicks_minimised" -eq "$expected" ] || fail "minimising saved $clicks_minimised clicks; $expected expected ($what)"
}

# The game, asked to end by the caller, ends within the given tenths of a second with 0 and has saved
# what it made while minimised.
ended_and_saved() {
  local game=$1 tenths=$2 how=$3 code
  for _ in $(seq "$tenths"); do kill -0 "$game" 2> /dev/null || break; sleep 0.1; done
  kill -0 "$game" 2> /dev/null && fail "the game did not end within $((tenths / 10)) seconds of $how"
  set +e
  wait "$game"
  code=$?
  set -e
  [ "$code" -eq 0 ] || fail "the game exited with $code after $how"
  candies_quit=$(saved candies)
  python3 -c "import sys; sys.exit(0 if float('$candies_quit') > float('$candies_minimised') else 1)" \
    || fail "no candies were made while minimised ($candies_minimised at minimising, $candies_quit at the end)"
}

# Left maximised, the window opens maximised again on the next start, and un-maximising it gives back
# the size it had before it was maximised, kept in settings.ini (own folder, so the main game is not in
# the way). Needs wmctrl besides xdotool: openbox binds no key to maximising.
maximised_kept() {
  local folder=$1 log=$2 game code window normal max
  mkdir -p "$folder"
  maximised_start() {
    "${exe[@]}" --data-dir "$folder" >> "$log" 2>&1 &
    game=$!
    pids+=($game)
    window=""
    for _ in $(seq 600); do
      window=$(xdotool search --onlyvisible --name '^Zhothar$' 2> /dev/null | head -1) || true
      [ -n "$window" ] && break
      sleep 0.1
    done
    [ -n "$window" ] || fail "no window named Zhothar for the maximised check"
    sleep 2
  }
  maximised_geometry() { eval "$(xdotool getwindowgeometry --shell "$window")"; echo "${WIDTH}x${HEIGHT}"; }
  maximised_close() {
    wmctrl -i -c "$window"
    for _ in $(seq 100); do kill -0 "$game" 2> /dev/null || break; sleep 0.1; done
    kill -0 "$game" 2> /dev/null && fail "the game did not end within 10 seconds of its window being closed ($1)"
    set +e
    wait "$game"
    code=$?
    set -e
    [ "$code" -eq 0 ] || fail "the game exited with $code when its window was closed ($1)"
  }

  maximised_start
  normal=$(maximised_geometry)
  wmctrl -i -r "$window" -b add,maximized_vert,maximized_horz
  sleep 1.5
  max=$(maximised_geometry)
  [ "$max" != "$normal" ] || fail "the window manager did not maximise the window ($normal)"
  maximised_close "maximised"
  grep -q '^window.maximized = true$' "$folder/settings.ini" || fail "settings.ini does not say the window was maximised"
  [ "$(sed -n 's/^window.width = //p' "$folder/settings.ini")x$(sed -n 's/^window.height = //p' "$folder/settings.ini")" = "$normal" ] \
    || fail "settings.ini kept $(grep '^window\.' "$folder/settings.ini" | tr '\n' ' ') for a window of $normal maximised"

  maximised_start
  [ "$(maximised_geometry)" = "$max" ] || fail "the window left maximised at $max came back at $(maximised_geometry)"
  xprop -id "$window" _NET_WM_STATE | grep -q _NET_WM_STATE_MAXIMIZED_HORZ || fail "the window came back at $max but not maximised"
  wmctrl -i -r "$window" -b remove,maximized_vert,maximized_horz
  sleep 1.5
  [ "$(maximised_geometry)" = "$normal" ] || fail "un-maximised, the window came back at $(maximised_geometry), not at $normal as it was before"
  maximised_close "un-maximised"
  grep -q '^window.maximized = false$' "$folder/settings.ini" || fail "settings.ini still says maximised after the window was un-maximised"
  maximised_sizes="$normal, maximised $max"
}
