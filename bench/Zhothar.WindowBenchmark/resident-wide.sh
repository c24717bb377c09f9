#!/usr/bin/env bash
# Resident memory of one or more builds of the game against the bare raylib window, all in their first
# window (1229x691) on a 1366x768 screen under openbox, a played game's save copied into each run's fresh
# data folder, each build's sprite cache filled by a first launch beforehand. Per round every program is
# started at once and read SECONDS later (default 60): VmRSS, the C heap's `[heap]` Rss and the anonymous
# mappings' Rss (smaps), and the game's ratio to the bare program of the same round; the rounds' ratios'
# median and spread close the output. SMAPS=DIR keeps each program's smaps of the last round there.
# usage: bench/Zhothar.WindowBenchmark/resident-wide.sh SECONDS ROUNDS GAME-EXE... (BARE=EXE, the
# published bare program, default PUBBARE/Zhothar.BareWindow beside the repository's bench build)
set -euo pipefail
seconds=$1; rounds=$2; shift 2
games=("$@")
here=$(cd "$(dirname "$0")/../.." && pwd)
bare=${BARE:-$here/bench/Zhothar.BareWindow/bin/Release/net10.0/Zhothar.BareWindow}
# shellcheck source=own-screen.sh
source "$(dirname "$0")/own-screen.sh"
own_screen resident-wide

"${games[0]}" --headless --autoplay 7 --frames 20000 --dt 0.1 --data-dir "$work/played" > "$work/played.log" 2>&1
[ -s "$work/played/save.dat" ] || { echo "resident-wide.sh: the headless game left no save" >&2; exit 1; }
for i in "${!games[@]}"; do
  mkdir -p "$work/cache$i"; d=$(mktemp -d -p "$work"); cp -r "$work/played/." "$d"
  XDG_CACHE_HOME=$work/cache$i "${games[$i]}" --data-dir "$d" --window 1229x691 > /dev/null 2>&1 & p=$!
  sleep 45; kill "$p"; wait "$p" 2> /dev/null || true
done

rss() { awk '/^VmRSS/ {printf "%.1f", $2 / 1024}' "/proc/$1/status"; }
heap() { awk '/^[0-9a-f]+-/ {h = ($6 == "[heap]")} h && /^Rss:/ {n += $2} END {printf "%.1f", n / 1024}' "/proc/$1/smaps"; }
anon() { awk '/^[0-9a-f]+-/ {a = (NF == 5)} a && /^Rss:/ {n += $2} END {printf "%.1f", n / 1024}' "/proc/$1/smaps"; }
declare -A ratios
for round in $(seq "$rounds"); do
  for i in "${!games[@]}"; do
    d=$(mktemp -d -p "$work"); cp -r "$work/played/." "$d"
    XDG_CACHE_HOME=$work/cache$i "${games[$i]}" --data-dir "$d" --window 1229x691 > /dev/null 2>&1 & gp[$i]=$!
  done
  "$bare" --window 1229x691 --seconds $((seconds + 10)) > /dev/null 2>&1 & b=$!
  sleep "$seconds"
  line="round $round: bare $(rss $b) MB (heap $(heap $b), anon $(anon $b))"
  for i in "${!games[@]}"; do
    g=${gp[$i]}
    r=$(awk -v g="$(rss "$g")" -v b="$(rss $b)" 'BEGIN {printf "%.3f", g / b}')
    ratios[$i]="${ratios[$i]:-} $r"
    line="$line | game$i $(rss "$g") MB (heap $(heap "$g"), anon $(anon "$g")) x$r"
    [ -z "${SMAPS:-}" ] || cp "/proc/$g/smaps" "$SMAPS/game$i.smaps"
  done
  [ -z "${SMAPS:-}" ] || cp "/proc/$b/smaps" "$SMAPS/bare.smaps"
  echo "$line"
  for i in "${!games[@]}"; do kill "${gp[$i]}"; wait "${gp[$i]}" 2> /dev/null || true; done
  kill "$b"; wait "$b" 2> /dev/null || true
done
for i in "${!games[@]}"; do
  echo "game$i ${games[$i]}: x$(tr ' ' '\n' <<< "${ratios[$i]}" | grep . | sort -n | awk '{v[NR] = $1} END {m = NR % 2 ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2; printf "%.2f (%.2f-%.2f)", m, v[1], v[NR]}') of the bare program"
done
