#!/usr/bin/env bash
# The Windows build played as a Windows player would, under Wine on Xvfb with a window manager: the
# win-x64 publish (as packaging/pack.sh makes it) opens its window and draws the crypt; on a folder
# holding a game with monsters it counts ten taps with no hold and three clicks held 80 ms exactly,
# saves on minimising, goes on producing while minimised and saves again when asked to close (the
# WM_CLOSE taskkill sends, Windows' polite end); a second copy on the same folder exits 3; a window left
# maximised comes back maximised with its normal size kept. Everything
# is read back through --print-save under Wine. Installs Wine when it is missing.
# Needs Xvfb, openbox, xdotool, xprop and wmctrl; run from the repository's root after a build.
set -euo pipefail

if ! command -v wine > /dev/null 2>&1; then
  SUDO=""
  [ "$(id -u)" -eq 0 ] || SUDO="sudo"
  $SUDO apt-get update -qq
  DEBIAN_FRONTEND=noninteractive $SUDO apt-get install -y -qq wine > /dev/null
fi

work=$(mktemp -d)
pids=()
cleanup() {
  for p in "${pids[@]}"; do kill "$p" 2> /dev/null || true; done
  WINEPREFIX="$work/prefix" wineserver -k 2> /dev/null || true
  rm -rf "$work"
}
trap cleanup EXIT
fail() { echo "wine session: $*" >&2; [ -f "$work/data/zhothar.log" ] && tail -20 "$work/data/zhothar.log" >&2; exit 1; }
# shellcheck source=session-steps.sh
. .ci/session-steps.sh

started=$SECONDS
dotnet publish src/Zhothar.Desktop -c Release -r win-x64 -o "$work/win" -v quiet -nologo > "$work/publish.log" 2>&1 \
  || { tail -20 "$work/publish.log" >&2; fail "the win-x64 build did not publish"; }
echo "wine session: win-x64 published in $((SECONDS - started)) s"

# A prefix of this run's own; no HTML engine to install, and a crash ends the program instead of
# leaving it waiting on the debugger's dialog. (mscoree stays: Wine loads .NET's IL-only libraries through it.)
export WINEPREFIX="$work/prefix" WINEDEBUG=-all WINEDLLOVERRIDES="mshtml=;winedbg.exe=d"
# .NET's runtime maps its generated code writable and executable in turn; under Wine 8 that kills any
# program making dynamic methods on a few threads (Wine's fault, not the game's). Only this check sets it:
# the shipped build never does, and needs no such thing on Windows.
export DOTNET_EnableWriteXorExecute=0
exe=(wine "$work/win/zhothar-desktop.exe")

# A game with monsters that produce, made headless by the Linux build (the save is the same on every system).
dotnet src/Zhothar.Desktop/bin/Debug/net10.0/zhothar-desktop.dll --headless --autoplay 3 --frames 12000 --dt 0.05 \
  --data-dir "$work/data" > "$work/autoplay.log" 2>&1 || fail "the autoplayed game did not run"

start_screen "$work"
wineboot -i > /dev/null 2>&1 || fail "Wine could not make its prefix"
data=$(winepath -w "$work/data")
saved() { "${exe[@]}" --print-save --data-dir "$data" 2> /dev/null | tr -d '\r' | sed -n "s/^$1: //p"; }
clicks_before=$(saved clicks)
[ -n "$clicks_before" ] || fail "--print-save under Wine did not read the autoplayed game"

"${exe[@]}" --frames 300 --dt 0.05 --screenshot "$(winepath -w "$work")\\shot.png" --data-dir "$(winepath -w "$work")\\fresh" \
  > "$work/shot.log" 2>&1 || { tail -20 "$work/shot.log" >&2; fail "the window's first run did not end with 0"; }
python3 .ci/png_not_blank.py "$work/shot.png"

maximised_kept "$work/maximised" "$work/maximised.log"
echo "wine session: left maximised ($maximised_sizes), the window came back maximised and un-maximised to its size"

"${exe[@]}" --data-dir "$data" > "$work/game.log" 2>&1 &
game=$!
pids+=($game)
for _ in $(seq 900); do grep -q "fading out the first cover" "$work/data/zhothar.log" 2> /dev/null && break; sleep 0.1; done
grep -q "fading out the first cover" "$work/data/zhothar.log" || fail "the crypt never came"
# The last cover fades slower under Wine than on Linux, and takes every click while it does.
sleep 6

window=$(xdotool search --onlyvisible --name '^Zhothar$' | head -1)
[ -n "$window" ] || fail "no window named Zhothar"
eval "$(xdotool getwindowgeometry --shell "$window")"
echo "wine session: window ${WIDTH}x${HEIGHT} on a 1366x768 screen"
# The pointer comes from elsewhere onto the machine, as a hand would bring it.
xdotool mousemove --window "$window" $((WIDTH / 2)) $((HEIGHT * 80 / 100))
sleep 0.2
tap_machine "$window" "$WIDTH" "$HEIGHT"
for _ in $(seq 3); do xdotool mousedown 1; sleep 0.08; xdotool mouseup 1; sleep 0.3; done
sleep 0.5

second_copy_refused "$work/second.log"
minimised_saves "$window" $((clicks_before + 13)) "ten taps and three held clicks on $clicks_before" 1.5
sleep 3

wine taskkill /im zhothar-desktop.exe > /dev/null 2>&1 \
  || fail "taskkill could not ask the game to close"
ended_and_saved "$game" 50 "being asked to close"
echo "wine session: 10 taps and 3 held clicks counted ($clicks_before -> $clicks_minimised clicks), second copy refused with 3, candies $candies_minimised -> $candies_quit while minimised, closed with 0, in $((SECONDS - started)) s"
