#!/usr/bin/env bash
# Resident memory of the game's window against a bare raylib window, both started at once on the
# current display and read after SECONDS (default 60). Each game run gets a fresh data folder; a
# cache folder given as CACHE (default: a fresh one, so the pictures are painted) is shared by runs.
# usage: bench/Zhothar.WindowBenchmark/resident.sh [SECONDS] [ROUNDS]
set -euo pipefail
seconds=${1:-60}
rounds=${2:-1}
here=$(cd "$(dirname "$0")/../.." && pwd)
game=${GAME:-$here/src/Zhothar.Desktop/bin/Release/net10.0/zhothar-desktop}
bench=$here/bench/Zhothar.WindowBenchmark/bin/Release/net10.0/Zhothar.WindowBenchmark
rss() { awk '/^VmRSS/ {printf "%d", $2 / 1024}' "/proc/$1/status"; }
for round in $(seq "$rounds"); do
  data=$(mktemp -d)
  cache=${CACHE:-$(mktemp -d)}
  XDG_CACHE_HOME=$cache "$game" --data-dir "$data" --window 540x960 >/dev/null 2>&1 &
  g=$!
  "$bench" --bare $((seconds + 5)) --window 540x960 >/dev/null 2>&1 &
  b=$!
  sleep "$seconds"
  echo "round $round: game $(rss $g) MB, bare $(rss $b) MB after ${seconds} s"
  kill "$g" "$b"; wait "$g" "$b" 2>/dev/null || true
  rm -rf "$data"
  [ -n "${CACHE:-}" ] || rm -rf "$cache"
done
