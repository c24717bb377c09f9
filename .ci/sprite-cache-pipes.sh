#!/usr/bin/env bash
# The window on a sprite cache whose every picture was replaced by a named pipe (an open of one for
# reading waits for a writer for ever): a first launch fills a cache of this script's own, then each
# picture it kept becomes a pipe; a run with --frames must end by itself with 0, saying so in its log,
# and a run sent SIGTERM on pipes planted again must save (save.dat removed just before is there again)
# and end with 0 within five seconds.
# Needs Xvfb (xvfb-run); run from the repository's root after a build.
set -euo pipefail

exe=(dotnet src/Zhothar.Desktop/bin/Debug/net10.0/zhothar-desktop.dll)
work=$(mktemp -d)
wrapper=""
game=""
cleanup() {
  for p in $game $wrapper; do kill -KILL "$p" 2>/dev/null || true; done
  rm -rf "$work"
}
trap cleanup EXIT
fail() { echo "sprite cache pipes: $*" >&2; for log in "$work"/*.log; do [ -f "$log" ] && { echo "-- $log" >&2; tail -15 "$log" >&2; }; done; exit 1; }
export XDG_CACHE_HOME="$work/cache"
screen=(-s "-screen 0 1280x1024x24")

plant_pipes() {
  local count=0
  for picture in "$XDG_CACHE_HOME"/zhothar/sprites/*/*.rgba; do
    [ -e "$picture" ] || continue
    rm -f "$picture"
    mkfifo "$picture"
    count=$((count + 1))
  done
  [ "$count" -gt 0 ] || fail "the first launch kept no picture in $XDG_CACHE_HOME"
  echo "$count"
}

xvfb-run -a "${screen[@]}" "${exe[@]}" --frames 200 --dt 0.05 --data-dir "$work/data" > "$work/first.log" 2>&1 \
  || fail "the first launch did not end well"
pipes=$(plant_pipes)

# Starts the window in the background: the game is xvfb-run's child, and a hang is the fault itself, so
# every wait on it is bounded and the cleanup kills what is left.
start() {
  xvfb-run -a "${screen[@]}" "${exe[@]}" "$@" > "$log" 2>&1 &
  wrapper=$!
  game=""
  for _ in $(seq 300); do
    game=$(pgrep -P "$wrapper" -f zhothar-desktop.dll | head -1 || true)
    [ -n "$game" ] && break
    sleep 0.1
  done
  [ -n "$game" ] || fail "the game's process was not found under xvfb-run"
}
# The wrapper's exit code (the game's), once the game has ended within $1 tenths of a second.
ended_within() {
  for _ in $(seq "$1"); do kill -0 "$game" 2> /dev/null || break; sleep 0.1; done
  kill -0 "$game" 2> /dev/null && return 124
  set +e
  wait "$wrapper"
  local code=$?
  set -e
  wrapper=""
  game=""
  return "$code"
}

log="$work/pipes.log"
start --frames 200 --dt 0.05 --screenshot "$work/pipes.png" --data-dir "$work/data"
code=0
ended_within 1800 || code=$?
[ "$code" -ne 124 ] || fail "the window on $pipes pipes did not end in 180 s"
[ "$code" -eq 0 ] || fail "the window on $pipes pipes ended with $code"
grep -q "The sprite cache held a named pipe at" "$work/pipes.log" || fail "no pipe was told in the log"
python3 .ci/png_not_blank.py "$work/pipes.png" || fail "the window on pipes drew nothing"
told=$(grep -c "The sprite cache held a named pipe at\|told no more" "$work/pipes.log")
[ "$told" -le 6 ] || fail "$told lines told of the pipes: a few by name and one for the rest expected"
left=$(find "$XDG_CACHE_HOME" -type p | wc -l)
echo "sprite cache pipes: $pipes pipes planted, $told lines told of them, $left left, --frames run ended with 0"

pipes=$(plant_pipes)
log="$work/term.log"
start --data-dir "$work/data"
for _ in $(seq 900); do grep -q "fading out the first cover" "$log" && break; sleep 0.1; done
grep -q "fading out the first cover" "$log" || fail "the crypt never came on $pipes pipes"
# Whatever save.dat there is from now on was written by the quit. SIGTERM goes to the game, not to the wrapper.
rm -f "$work/data/save.dat"
kill -TERM "$game"
code=0
ended_within 50 || code=$?
[ "$code" -ne 124 ] || fail "the game did not end within five seconds of SIGTERM"
[ "$code" -eq 0 ] || fail "the game ended with $code after SIGTERM"
[ -s "$work/data/save.dat" ] || fail "no save.dat was written at the quit"
echo "sprite cache pipes: SIGTERM on $pipes pipes planted again saved $(stat -c %s "$work/data/save.dat") bytes and ended with 0"
