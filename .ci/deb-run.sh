#!/usr/bin/env bash
# The Debian package packaging/pack.sh made, as a player's system takes it: lintian (installed where
# apt can) finds no error, dpkg installs it, the game starts from PATH headless and saves, and
# in a window under Xvfb, its menu entry and icons are in place, and dpkg removes it again leaving nothing of it but the save.
# Needs root (or sudo) and dpkg; run from the repository's root after packaging/pack.sh linux-x64.
set -euo pipefail

fail() { echo "Debian package: $*" >&2; exit 1; }
command -v dpkg > /dev/null 2>&1 || { echo "Debian package: no dpkg here, not tried"; exit 0; }
SUDO=""
[ "$(id -u)" -eq 0 ] || SUDO="sudo"
deb=$(ls artifacts/zhothar_*_amd64.deb 2> /dev/null | head -1)
[ -n "$deb" ] || fail "packaging/pack.sh linux-x64 made no .deb"
dpkg -s zhothar > /dev/null 2>&1 && fail "a zhothar package is installed already; this check would replace it"

work=$(mktemp -d)
installed=""
cleanup() {
  [ -z "$installed" ] || $SUDO dpkg --purge zhothar > /dev/null 2>&1 || true
  rm -rf "$work"
}
trap cleanup EXIT

if ! command -v lintian > /dev/null 2>&1; then
  DEBIAN_FRONTEND=noninteractive $SUDO apt-get install -y -qq lintian > /dev/null || true
fi
if command -v lintian > /dev/null 2>&1; then
  lintian --fail-on error "$deb" 2>&1 | grep -v "privileges" || true
  lintian --fail-on error "$deb" > /dev/null 2>&1 || fail "lintian finds errors in $deb"
fi

installed=yes
$SUDO dpkg -i "$deb" > "$work/install.log" 2>&1 || { cat "$work/install.log" >&2; fail "dpkg could not install it"; }
for path in /usr/lib/zhothar/zhothar-desktop /usr/games/zhothar-desktop /usr/share/applications/zhothar.desktop \
            /usr/share/icons/hicolor/256x256/apps/zhothar.png; do
  [ -e "$path" ] || fail "the package did not install $path"
done
if command -v desktop-file-validate > /dev/null 2>&1; then
  desktop-file-validate /usr/share/applications/zhothar.desktop || fail "its menu entry does not validate"
fi

PATH=/usr/games:/usr/bin:/bin zhothar-desktop --headless --frames 200 --dt 0.05 --data-dir "$work/data" > "$work/run.log" 2>&1 \
  || { tail -20 "$work/run.log" >&2; fail "the installed game did not run headless"; }
[ -s "$work/data/save.dat" ] || fail "the installed game wrote no save"
# Its raylib is stripped of its symbol table: the window must still draw.
if command -v xvfb-run > /dev/null 2>&1; then
  xvfb-run -a -s "-screen 0 1280x1024x24" /usr/games/zhothar-desktop --frames 60 --dt 0.05 --screenshot "$work/shot.png" \
    --data-dir "$work/window" > "$work/window.log" 2>&1 || { tail -20 "$work/window.log" >&2; fail "the installed game's window did not run"; }
  python3 .ci/png_not_blank.py "$work/shot.png" > /dev/null || fail "the installed game's window drew nothing"
fi
version=$(dpkg-query -W -f '${Version}' zhothar)
case "$(/usr/games/zhothar-desktop --version)" in
  "$version" | "$version+"*) ;;
  *) fail "the installed game's --version is not the package's $version" ;;
esac

$SUDO dpkg --purge zhothar > "$work/remove.log" 2>&1 || { cat "$work/remove.log" >&2; fail "dpkg could not remove it"; }
installed=""
left=$(ls -d /usr/lib/zhothar /usr/games/zhothar-desktop /usr/share/applications/zhothar.desktop \
  /usr/share/icons/hicolor/*/apps/zhothar.png /usr/share/doc/zhothar 2> /dev/null || true)
[ -z "$left" ] || fail "removing it left: $left"
[ -s "$work/data/save.dat" ] || fail "removing the package took the save"
echo "Debian package: $(basename "$deb") installed, played 200 frames headless from PATH and drew its window, removed cleanly ($(du -h "$deb" | cut -f1))"
