#!/usr/bin/env bash
# What the game costs while it is left running: its first window on a 1366x768 screen under openbox,
# a played game's save in its data folder, in front, behind another window that has the focus, and
# minimised, against the bare raylib window (bench/Zhothar.BareWindow) paced the same way (60 frames a
# second in front, 30 behind, 10 minimised). The two take turns, A B A B, the order turning each round.
# Per state: CPU seconds per second of all threads (utime+stime of /proc/PID/stat, which counts the
# threads that have ended too), wake-ups per second (voluntary and involuntary context switches of the
# threads alive at both readings, /proc/PID/task/*/status) and resident memory at the state's end.
# The ratios are taken round by round, game against the bare window of the same round; their median
# and their spread (min-max) close the output.
# usage: bench/Zhothar.WindowBenchmark/idle.sh [SECONDS per state, default 20] [ROUNDS, default 3]
# GAME=EXE for another build of the game (default: the Release build here), BARE=EXE likewise,
# SETTLE=SECONDS after the window shows before the first reading (default 10: the crypt is built and
# the painted sprites uploaded). Needs Xvfb, openbox, xdotool, xmessage and python3; build first
# (dotnet build -c Release).
set -euo pipefail
seconds=${1:-20}
rounds=${2:-3}
settle=${SETTLE:-10}
here=$(cd "$(dirname "$0")/../.." && pwd)
game=${GAME:-$here/src/Zhothar.Desktop/bin/Release/net10.0/zhothar-desktop}
bare=${BARE:-$here/bench/Zhothar.BareWindow/bin/Release/net10.0/Zhothar.BareWindow}
for exe in "$game" "$bare"; do
  [ -x "$exe" ] || { echo "idle.sh: no program at '$exe': build it first (dotnet build -c Release)" >&2; exit 2; }
done

# shellcheck source=own-screen.sh
source "$(dirname "$0")/own-screen.sh"
own_screen idle

# The window that takes the focus away: a still one, costing nothing while it waits.
xmessage -geometry 200x60+0+0 -title holder "holds the focus" > /dev/null 2>&1 &
pids+=($!)

# A played game: a few hours of the autoplayer, headless, saved at its quit.
mkdir -p "$work/played" "$work/cache"
"$game" --headless --autoplay 7 --frames 20000 --dt 0.1 --data-dir "$work/played" > "$work/played.log" 2>&1
[ -s "$work/played/save.dat" ] || { echo "idle.sh: the headless game left no save" >&2; cat "$work/played.log" >&2; exit 1; }

clk=$(getconf CLK_TCK)
cpu_ticks() { awk '{print $14 + $15}' "/proc/$1/stat"; }
switches() { cat /proc/"$1"/task/*/status 2> /dev/null | awk '/^(non)?voluntary_ctxt_switches/ {n += $2} END {print n + 0}'; }
rss_mb() { awk '/^VmRSS/ {printf "%.0f", $2 / 1024}' "/proc/$1/status"; }
find_window() { # pid name: the program's visible window, waited for
  local w=""
  for _ in $(seq 200); do
    w=$(xdotool search --all --onlyvisible --pid "$1" --name "$2" 2> /dev/null | head -1) || true
    [ -n "$w" ] && break
    sleep 0.1
  done
  [ -n "$w" ] || { echo "idle.sh: no window '$2' from process $1" >&2; return 1; }
  echo "$w"
}

# One state's reading over $seconds: "cpu-per-second wake-ups-per-second resident-MB".
measure() {
  local pid=$1 t0 s0 c0 t1 s1 c1
  t0=$(date +%s.%N); c0=$(cpu_ticks "$pid"); s0=$(switches "$pid")
  sleep "$seconds"
  t1=$(date +%s.%N); c1=$(cpu_ticks "$pid"); s1=$(switches "$pid")
  awk -v c="$((c1 - c0))" -v s="$((s1 - s0))" -v t0="$t0" -v t1="$t1" -v hz="$clk" -v r="$(rss_mb "$pid")" \
    'BEGIN {printf "%.4f %.1f %s", c / hz / (t1 - t0), s / (t1 - t0), r}'
}

# The sprite cache filled first, as every launch but a player's first finds it: the game runs until the
# pictures there have held still in number for three seconds.
data=$work/fill; mkdir -p "$data"; cp "$work/played/save.dat" "$data/"
XDG_CACHE_HOME=$work/cache "$game" --data-dir "$data" > /dev/null 2>&1 &
g=$!; pids+=($g)
count=-1; still=0
while [ "$still" -lt 3 ] && kill -0 "$g" 2> /dev/null; do
  sleep 1
  now=$(find "$work/cache" -type f | wc -l)
  if [ "$now" -eq "$count" ] && [ "$now" -gt 0 ]; then still=$((still + 1)); else still=0; fi
  count=$now
done
size=$(eval "$(xdotool getwindowgeometry --shell "$(find_window "$g" '^Zhothar$')")"; echo "${WIDTH}x${HEIGHT}")
kill -TERM "$g"; wait "$g" 2> /dev/null || true

echo "idle: first window ${size} on a 1366x768 screen under openbox, ${seconds} s a state after ${settle} s settling, ${rounds} rounds, game ${game}, bare ${bare}"
results=$work/results
: > "$results"
run_one() { # round which
  local round=$1 which=$2 pid window holder name
  if [ "$which" = game ]; then
    data=$work/data-$round; mkdir -p "$data"; cp "$work/played/save.dat" "$data/"
    XDG_CACHE_HOME=$work/cache "$game" --data-dir "$data" > "$work/game-$round.log" 2>&1 &
    name='^Zhothar$'
  else
    "$bare" --window "$size" > /dev/null 2>&1 &
    name='^bare$'
  fi
  pid=$!; pids+=($pid)
  window=$(find_window "$pid" "$name")
  xdotool windowactivate --sync "$window" 2> /dev/null || true
  sleep "$settle"
  echo "$round $which front $(measure "$pid")" >> "$results"
  holder=$(xdotool search --onlyvisible --name "^holder$" | head -1)
  xdotool windowactivate --sync "$holder" 2> /dev/null || true
  sleep 2
  echo "$round $which behind $(measure "$pid")" >> "$results"
  xdotool windowminimize --sync "$window"
  sleep 2
  echo "$round $which minimised $(measure "$pid")" >> "$results"
  kill -TERM "$pid"; wait "$pid" 2> /dev/null || true
}
for round in $(seq "$rounds"); do
  if [ $((round % 2)) -eq 1 ]; then order="game bare"; else order="bare game"; fi
  for which in $order; do run_one "$round" "$which"; done
  grep "^$round " "$results" | awk '{printf "round %s %-4s %-9s CPU %.4f cores, %6.1f wake-ups/s, %4s MB resident\n", $1, $2, $3, $4, $5, $6}'
done

python3 - "$results" << 'EOF'
import statistics, sys
rows = [line.split() for line in open(sys.argv[1])]
by = {(r[0], r[1], r[2]): tuple(map(float, r[3:6])) for r in rows}
rounds = sorted({r[0] for r in rows}, key=int)
def spread(values):
    # A bare window that used no measurable CPU in a round (minimised, at 100 ticks a second) leaves no ratio.
    values = [v for v in values if v is not None]
    if not values:
        return "n/a (the bare window measured 0)"
    return f"{statistics.median(values):.2f}x ({min(values):.2f}-{max(values):.2f})"
for state in ("front", "behind", "minimised"):
    game = [by[(n, "game", state)] for n in rounds]
    bare = [by[(n, "bare", state)] for n in rounds]
    cpu = [g[0] / b[0] if b[0] > 0 else None for g, b in zip(game, bare)]
    wake = [g[1] / b[1] if b[1] > 0 else None for g, b in zip(game, bare)]
    rss = [g[2] / b[2] for g, b in zip(game, bare)]
    med = lambda i, xs: statistics.median(x[i] for x in xs)
    print(f"idle {state:<9} game CPU {med(0, game):.4f} cores, {med(1, game):.1f} wake-ups/s, {med(2, game):.0f} MB; "
          f"bare {med(0, bare):.4f} cores, {med(1, bare):.1f} wake-ups/s, {med(2, bare):.0f} MB; "
          f"game/bare CPU {spread(cpu)}, wake-ups {spread(wake)}, resident {spread(rss)} (median of rounds, min-max)")
EOF
