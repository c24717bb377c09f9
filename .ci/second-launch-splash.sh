#!/usr/bin/env bash
# A second launch's splash is the first's, pixel for pixel: a first launch on a sprite cache of this
# script's own paints the loading cover (and keeps it there), a second launch reads it back; both
# take a screenshot of the splash at the same frame, at fixed frame times, in a 540x960 window (where
# the cover is kept at its half) and a 1229x691 one, as it fades in and once it is up. Any pixel
# that differs fails. Needs Xvfb (xvfb-run); run from the repository's root after a build.
set -euo pipefail

exe=(dotnet src/Zhothar.Desktop/bin/Debug/net10.0/zhothar-desktop.dll)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
fail() { echo "second launch's splash: $*" >&2; exit 1; }

shot() {
  local size=$1 frames=$2 launch=$3
  mkdir -p "$work/$launch-$size-$frames"
  XDG_CACHE_HOME="$work/cache-$size-$frames" xvfb-run -a -s "-screen 0 1366x1000x24" "${exe[@]}" \
    --window "$size" --frames "$frames" --dt 0.05 --data-dir "$work/$launch-$size-$frames" \
    --screenshot "$work/$launch-$size-$frames.png" > "$work/$launch-$size-$frames.log" 2>&1 \
    || fail "the $launch launch at $size for $frames frames did not end well: $(tail -3 "$work/$launch-$size-$frames.log")"
}

for size in 540x960 1229x691; do
  for frames in 4 30; do
    shot "$size" "$frames" first
    ls "$work/cache-$size-$frames"/zhothar/sprites/*/loading_cover.rgba > /dev/null 2>&1 \
      || fail "the first launch at $size kept no loading cover in its sprite cache"
    shot "$size" "$frames" second
    # The game writes the same pixels to the same PNG bytes.
    cmp -s "$work/first-$size-$frames.png" "$work/second-$size-$frames.png" \
      || fail "at $size, frame $frames of the second launch differs from the first's"
    echo "splash at $size, frame $frames: the second launch's is the first's"
  done
done
