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
