#!/usr/bin/env bash
# A player's session in the real window under a window manager: first a short run on a settings.ini
# no screen holds; then start on a folder holding a game with monsters, wait for the crypt, tap the
# machine ten times with no hold, try a second copy, minimise, wait, send SIGTERM while minimised.
# Between the two, a window left maximised must come back maximised with its normal size kept.
# The taps, the save on minimising, the production while minimised and the quit within two seconds
# are all checked through --print-save.
# Needs Xvfb, openbox, xdotool, xprop and wmctrl; run from the repository's root after a build.
set -euo pipefail

exe=(dotnet src/Zhothar.Desktop/bin/Debug/net10.0/zhothar-desktop.dll)
work=$(mktemp -d)
data="$work/data"
pids=()
cleanup() {
  for p in "${pids[@]}"; do kill "$p" 2>/dev/null || true; done
  rm -rf "$work"
}
trap cleanup EXIT
fail() { echo "window session: $*" >&2; [ -f "$work/game.log" ] && tail -20 "$work/game.log" >&2; exit 1; }
saved() { "${exe[@]}" --print-save --data-dir "$data" | sed -n "s/^$1: //p"; }
# shellcheck source=session-steps.sh
. .ci/session-steps.sh

# A game with monsters that produce, made headless by the autoplayer.
"${exe[@]}" --headless --autoplay 3 --frames 12000 --dt 0.05 --data-dir "$data" > "$work/autoplay.log" 2>&1 \
  || fail "the autoplayed game did not run"
clicks_before=$(saved clicks)

start_screen "$work"
sleep 1

# A settings.ini no screen can hold (and a temporary a killed write left): the window opens at a size
# that fits, the run ends with 0, and the file is written back with what the screen took.
hostile="$work/hostile"
mkdir -p "$hostile"
printf 'window.x = 0\nwindow.y = 0\nwindow.width = 32767\nwindow.height = 65536\n' > "$hostile/settings.ini"
touch "$hostile/settings.ini.tmp-0123456789abcdef"
set +e
"${exe[@]}" --frames 60 --dt 0.05 --data-dir "$hostile" > "$work/hostile.log" 2>&1
code=$?
set -e
[ "$code" -eq 0 ] || { tail -20 "$work/hostile.log" >&2; fail "a window of 32767x65536 in settings.ini ended with $code"; }
kept_width=$(sed -n 's/^window.width = //p' "$hostile/settings.ini")
kept_height=$(sed -n 's/^window.height = //p' "$hostile/settings.ini")
[ "$kept_width" -le 1366 ] && [ "$kept_height" -le 768 ] || fail "settings.ini was written back with ${kept_width}x${kept_height} on a 1366x768 screen"
[ ! -e "$hostile/settings.ini.tmp-0123456789abcdef" ] || fail "the stale settings temporary was not cleared"
echo "window session: 32767x65536 in settings.ini opened and was kept as ${kept_width}x${kept_height}"

maximised_kept "$work/maximised" "$work/maximised.log"
echo "window session: left maximised ($maximised_sizes), the window came back maximised and un-maximised to its size"

"${exe[@]}" --data-dir "$data" > "$work/game.log" 2>&1 &
game=$!
pids+=($game)
for _ in $(seq 600); do grep -q "fading out the first cover" "$work/game.log" && break; sleep 0.1; done
grep -q "fading out the first cover" "$work/game.log" || fail "the crypt never came"
sleep 2.5

window=$(xdotool search --onlyvisible --name '^Zhothar$' | head -1)
[ -n "$window" ] || fail "no window named Zhothar"
eval "$(xdotool getwindowgeometry --shell "$window")"
echo "window ${WIDTH}x${HEIGHT} at ${X},${Y} on a 1366x768 screen"
[ $((Y + HEIGHT)) -le 768 ] || fail "the window does not fit the screen"
xdotool windowactivate --sync "$window" 2> /dev/null || true
tap_machine "$window" "$WIDTH" "$HEIGHT"
sleep 0.5

second_copy_refused "$work/second.log"
minimised_saves "$window" $((clicks_before + 10)) "ten taps on $clicks_before" 1
sleep 3

kill -TERM "$game"
ended_and_saved "$game" 20 "SIGTERM"
echo "window session: 10 taps counted ($clicks_before -> $clicks_minimised clicks), second copy refused, candies $candies_minimised -> $candies_quit while minimised, quit on SIGTERM with 0"
