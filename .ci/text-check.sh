#!/usr/bin/env bash
# Every text the player needs is readable and no two overlap: each scenario is drawn in a real window
# at a landscape size (1229x691, the first window on a 1366x768 screen) and a portrait one (540x960),
# in each notation of amounts, and the last frame's text measured (--text-report). A line under
# 11 pixels, or two labels' lines overlapping where both can be seen, fails. The smallest line of
# each canvas at each size is printed. Run after the build; it needs Xvfb, as the other window checks.
set -euo pipefail
cd "$(dirname "$0")/.."

scenarios=(crypt store late-store popup late-popup statistics menu boosts chest good-chest bad-chest blab-chest video skip-question
  waiting new-game save-trouble empty-store popup-max cooldown)
sizes=(1229x691 540x960)
notations=(full short scientific)
# TEXT_CHECK_DIR keeps the reports (and each run's log) in that folder instead of a temporary one.
if [ -n "${TEXT_CHECK_DIR:-}" ]; then
  work=$TEXT_CHECK_DIR
  mkdir -p "$work"
else
  work=$(mktemp -d)
  trap 'rm -rf "$work"' EXIT
fi

run() {
  local scenario=$1 size=$2 notation=$3
  local name="$scenario-$size-$notation"
  mkdir -p "$work/$name/data"
  printf 'numbers.notation = %s\n' "$notation" > "$work/$name/data/settings.ini"
  xvfb-run -a -s "-screen 0 1600x1200x24" \
    dotnet run --project src/Zhothar.Desktop --no-build -- \
    --scenario "$scenario" --window "$size" --frames 160 --dt 0.05 \
    --data-dir "$work/$name/data" --text-report "$work/$name/report.txt" > "$work/$name/log.txt" 2>&1 \
    || { echo "$name: the game failed"; cat "$work/$name/log.txt"; return 1; }
}

jobs_max=$(( $(nproc) > 8 ? 4 : 2 ))
pids=()
for scenario in "${scenarios[@]}"; do
  for size in "${sizes[@]}"; do
    for notation in "${notations[@]}"; do
      run "$scenario" "$size" "$notation" &
      pids+=($!)
      while [ "$(jobs -rp | wc -l)" -ge "$jobs_max" ]; do sleep 0.2; done
    done
  done
done
failed=0
for pid in "${pids[@]}"; do wait "$pid" || failed=1; done

for size in "${sizes[@]}"; do
  echo "-- smallest line per canvas at $size (pixels, over every scenario and notation)"
  cat "$work"/*-"$size"-*/report.txt | awk -F'\t' '$1 == "smallest" { if (!($2 in least) || $3 < least[$2]) { least[$2] = $3; at[$2] = $4 } }
    END { for (c in least) printf "   %-18s %5.1f  %s\n", c, least[c], at[c] }' | sort
done

for report in "$work"/*/report.txt; do
  name=$(basename "$(dirname "$report")")
  if [ "$(tail -n 1 "$report")" != "passed" ]; then
    failed=1
    echo "$name:"
    grep -E '^(small|overlap)' "$report" | sed 's/^/   /'
  fi
done

[ "$failed" -eq 0 ] || { echo "text check failed"; exit 1; }
echo "every line readable, none overlapping"
