#!/usr/bin/env bash
# CPU seconds a second, all threads (/proc/PID/stat utime+stime), of games in their first window in front,
# at 60 frames a second, against the bare window paced the same: each run in its own Xvfb (1366x768, the
# first window 1229x691) under openbox, with a fresh data folder; the games and the bare window take turns
# (A B C bare, A B C bare, ...), so ratios are taken within a round. A game is LABEL=EXECUTABLE (a script
# that sets variables and execs the game will do).
# With BEHIND=1 a bare window opened 6 s after each game takes the focus, the game reads behind it (30 frames
# a second), and no bare round is run.
# usage: GAMES="main=/path/zhothar-desktop new=/path/zhothar-desktop" front-cpu.sh [ROUNDS]
#        (SETTLE seconds before reading, default 10; SPAN seconds read, default 20; BENCH the window benchmark)
set -uo pipefail
rounds=${1:-3}
settle=${SETTLE:-10}
span=${SPAN:-20}
here=$(cd "$(dirname "$0")/../.." && pwd)
bench=${BENCH:-$here/bench/Zhothar.WindowBenchmark/bin/Release/net10.0/Zhothar.WindowBenchmark}
ticks=$(getconf CLK_TCK)
cpu() { awk '{print $14 + $15}' "/proc/$1/stat"; }
measure() { # LABEL COMMAND...
  local label=$1; shift
  local answer; answer=$(mktemp)
  Xvfb -displayfd 6 -screen 0 1366x768x24 -nolisten tcp 6>"$answer" >/dev/null 2>&1 &
  local x=$!
  for _ in $(seq 50); do [ -s "$answer" ] && break; sleep 0.1; done
  local display=:$(cat "$answer"); rm -f "$answer"
  DISPLAY=$display openbox >/dev/null 2>&1 &
  local wm=$!
  sleep 0.5
  DISPLAY=$display "$@" >/dev/null 2>&1 &
  local p=$! front=
  if [ -n "${BEHIND:-}" ]; then
    sleep 6
    DISPLAY=$display "$bench" --bare $((settle + span)) >/dev/null 2>&1 &
    front=$!
    sleep $((settle - 6))
  else
    sleep "$settle"
  fi
  local a t0 b t1 threads
  a=$(cpu $p); t0=$(date +%s.%N)
  sleep "$span"
  b=$(cpu $p); t1=$(date +%s.%N)
  threads=$(ls /proc/$p/task | wc -l)
  kill $p $front; wait $p $front 2>/dev/null
  kill $wm $x; wait $wm $x 2>/dev/null
  awk -v a="$a" -v b="$b" -v t0="$t0" -v t1="$t1" -v hz="$ticks" -v l="$label" -v n="$threads" \
    'BEGIN { printf "%s %.3f cores, %d threads\n", l, (b - a) / hz / (t1 - t0), n }'
}
for round in $(seq "$rounds"); do
  for game in ${GAMES}; do
    data=$(mktemp -d)
    measure "${game%%=*}" "${game#*=}" --data-dir "$data"
    rm -rf "$data"
  done
  [ -n "${BEHIND:-}" ] || measure bare "$bench" --bare $((settle + span + 5))
done
