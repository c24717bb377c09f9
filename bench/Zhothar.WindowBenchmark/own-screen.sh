# A 1366x768 screen of the caller's own under openbox, sourced by idle.sh and played.sh: `own_screen
# NAME` makes the work folder `work`, starts Xvfb on a display number no one else holds (Xvfb picks it
# and says which) and openbox on it, exports DISPLAY, and kills everything in `pids` and removes `work`
# at exit. NAME is the script's, for its temporary folder and its messages.
own_screen() {
  local name=$1
  work=$(mktemp -d -t "zhothar-$name-XXXXXX")
  pids=()
  cleanup() {
    for p in "${pids[@]}"; do kill "$p" 2> /dev/null || true; done
    wait 2> /dev/null || true
    rm -rf "$work"
  }
  trap cleanup EXIT

  Xvfb -displayfd 3 -screen 0 1366x768x24 -nolisten tcp 3> "$work/display" > /dev/null 2>&1 &
  pids+=($!)
  for _ in $(seq 100); do [ -s "$work/display" ] && break; sleep 0.1; done
  [ -s "$work/display" ] || { echo "$name.sh: Xvfb did not start" >&2; exit 1; }
  export DISPLAY=:$(cat "$work/display")
  openbox > /dev/null 2>&1 &
  pids+=($!)
  sleep 1
}
