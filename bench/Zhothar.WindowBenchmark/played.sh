#!/usr/bin/env bash
# A played minute of the real game as a player gets it: the game's own executable in its first window
# on a 1366x768 screen under openbox, a played game's save in its data folder (so the autosave writes
# a real save), driven through xdotool by real pointer and key events (taps on the machine, the store
# opened and closed with Escape, a monster's popup opened and closed), for SECONDS (default 70, past
# the first autosave a minute in). The game writes when each frame was presented (--frame-times),
# timed right after raylib ends the frame (the swap, the frame cap's wait, the input poll); the
# intervals between them are judged from the first frame on: the longest against the median, the
# frames over 25 ms, the longest around the autosave. Each round is a first launch (an empty sprite
# cache: every picture painted while playing) and then a second launch (the cache the first filled,
# and the save it left).
# usage: bench/Zhothar.WindowBenchmark/played.sh [SECONDS, default 70] [ROUNDS, default 2]
# GAME=EXE for another build (default: the Release build here); KEEP=DIR keeps the frame times.
# Needs Xvfb, openbox, xdotool and python3; build first (dotnet build -c Release).
set -euo pipefail
seconds=${1:-70}
rounds=${2:-2}
here=$(cd "$(dirname "$0")/../.." && pwd)
game=${GAME:-$here/src/Zhothar.Desktop/bin/Release/net10.0/zhothar-desktop}
[ -x "$game" ] || { echo "played.sh: no program at '$game': build it first (dotnet build -c Release)" >&2; exit 2; }

# shellcheck source=own-screen.sh
source "$(dirname "$0")/own-screen.sh"
own_screen played

mkdir -p "$work/played"
"$game" --headless --autoplay 7 --frames 20000 --dt 0.1 --data-dir "$work/played" > "$work/played.log" 2>&1
[ -s "$work/played/save.dat" ] || { echo "played.sh: the headless game left no save" >&2; cat "$work/played.log" >&2; exit 1; }

clk=$(getconf CLK_TCK)
boot=$(awk '/^btime/ {print $2}' /proc/stat)

# The player's hand, in the window's own pixels, placed by the window's size: the crypt is the centred
# 9:16 view (its height the window's), the machine's coin slot at 45 % of it, the store's button at its
# top right, the candy button under the middle monster below the machine (it opens its popup).
play() {
  local window=$1 until=$2 view_w left
  eval "$(xdotool getwindowgeometry --shell "$window")"
  view_w=$((HEIGHT * 9 / 16)); left=$(((WIDTH - view_w) / 2))
  local mx=$((WIDTH / 2)) my=$((HEIGHT * 45 / 100))
  local sx=$((left + view_w * 89 / 100)) sy=$((HEIGHT * 75 / 1000))
  local px=$((WIDTH / 2)) py=$((HEIGHT * 713 / 1000))
  while [ "$(date +%s)" -lt "$until" ]; do
    xdotool mousemove --window "$window" "$mx" "$my"
    for _ in $(seq 10); do xdotool click 1; sleep 0.15; done
    xdotool mousemove --window "$window" "$sx" "$sy" click 1; sleep 2
    xdotool key Escape; sleep 1
    xdotool mousemove --window "$window" "$px" "$py" click 1; sleep 2
    xdotool key Escape; sleep 1
  done
}

# One launch: "label data-folder cache-folder"; prints the launch's judgement.
launch() {
  local label=$1 data=$2 cache=$3 pid window start_s saved_at="" mtime before
  before=$(stat -c %.3Y "$data/save.dat" 2> /dev/null || echo 0)
  XDG_CACHE_HOME=$cache "$game" --data-dir "$data" --frame-times "$work/times-$label" > "$work/log-$label" 2>&1 &
  pid=$!; pids+=($pid)
  start_s=$(awk -v b="$boot" -v hz="$clk" '{printf "%.3f", b + $22 / hz}' "/proc/$pid/stat")
  for _ in $(seq 200); do
    window=$(xdotool search --all --onlyvisible --pid "$pid" --name '^Zhothar$' 2> /dev/null | head -1) || true
    [ -n "$window" ] && break
    sleep 0.1
  done
  [ -n "$window" ] || { echo "played.sh: no window from the game" >&2; return 1; }
  xdotool windowactivate --sync "$window" 2> /dev/null || true
  # The first save written during play is the autosave (the focus stays, so no other save comes first).
  local until=$(($(date +%s) + seconds))
  play "$window" "$until" &
  local player=$!
  while kill -0 "$player" 2> /dev/null; do
    mtime=$(stat -c %.3Y "$data/save.dat" 2> /dev/null) || true
    if [ -z "$saved_at" ] && [ -n "$mtime" ] && [ "$mtime" != "$before" ] && awk -v m="$mtime" -v s="$start_s" 'BEGIN {exit !(m > s)}'; then
      saved_at=$(awk -v m="$mtime" -v s="$start_s" 'BEGIN {printf "%.0f", (m - s) * 1000}')
    fi
    sleep 0.2
  done
  wait "$player" || true
  kill -TERM "$pid"; wait "$pid" 2> /dev/null || true
  if [ -n "$KEEP" ]; then cp "$work/times-$label" "$KEEP/times-$label-$round"; fi
  python3 - "$work/times-$label" "$label" "${saved_at:--1}" << 'EOF'
import statistics, sys
path, label, saved = sys.argv[1], sys.argv[2], float(sys.argv[3])
times = [float(l) for l in open(path) if not l.startswith("#")]
gaps = [b - a for a, b in zip(times, times[1:])]
median = statistics.median(gaps)
longest = max(gaps)
at = gaps.index(longest) + 1
late = sum(1 for g in gaps if g > 25)
minutes = (times[-1] - times[0]) / 60000
five = ", ".join(f"{gaps[i]:.0f} ms at frame {i + 1}" for i in sorted(range(len(gaps)), key=lambda i: -gaps[i])[:5])
near = ""
if saved >= 0:
    around = [g for a, g in zip(times[1:], gaps) if abs(a - saved) < 500]
    near = f"; the autosave at {saved / 1000:.1f} s: longest frame within 0.5 s of it {max(around):.1f} ms = x{max(around) / median:.2f}" if around else f"; the autosave at {saved / 1000:.1f} s"
else:
    near = "; no autosave seen"
print(f"played {label:<13} {len(times)} frames: first on screen {times[0]:.0f} ms after launch, median interval {median:.2f} ms, "
      f"longest {longest:.1f} ms (frame {at}) = x{longest / median:.2f} the median, {late} over 25 ms ({late / minutes:.1f} a minute){near}; the five longest {five}")
EOF
}

KEEP=${KEEP:-}
echo "played: ${seconds} s a launch in the first window of a 1366x768 screen under openbox, ${rounds} rounds, game ${game}"
for round in $(seq "$rounds"); do
  data=$work/data-$round cache=$work/cache-$round
  mkdir -p "$data" "$cache"; cp "$work/played/save.dat" "$data/"
  launch "first-launch" "$data" "$cache"
  launch "second-launch" "$data" "$cache"
done
