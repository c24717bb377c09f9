#!/usr/bin/env bash
# The Windows installer as a player runs it, under Wine in a prefix of its own: made by
# packaging/pack.sh win-x64 (the zip beside it checked by .ci/windows_archive_holds.py), installed
# silently (/S) for this user without an administrator, the game started headless from where it was
# installed and saving in its usual folder; the Start-menu shortcut and the installed programs' entry in
# place; then uninstalled silently, which must leave nothing of the game (nor its sprite cache) but the
# player's save. Needs wine, and makensis (Debian's
# nsis, installed where apt can); without them it says so and passes. Run from the repository's root.
set -euo pipefail

fail() { echo "Windows installer: $*" >&2; exit 1; }
if command -v wine > /dev/null 2>&1 && ! command -v makensis > /dev/null 2>&1; then
  SUDO=""
  [ "$(id -u)" -eq 0 ] || SUDO="sudo"
  DEBIAN_FRONTEND=noninteractive $SUDO apt-get install -y -qq nsis > /dev/null || true
fi
if ! command -v wine > /dev/null 2>&1 || ! command -v makensis > /dev/null 2>&1; then
  echo "Windows installer: no wine or no makensis here, not tried"
  exit 0
fi

work=$(mktemp -d)
export WINEPREFIX="$work/prefix" WINEDEBUG=-all WINEDLLOVERRIDES="mshtml="
trap 'wineserver -k 2> /dev/null || true; rm -rf "$work"' EXIT

bash packaging/pack.sh win-x64 > "$work/pack.log" 2>&1 || { tail -20 "$work/pack.log" >&2; fail "packaging/pack.sh win-x64 failed"; }
version=$(dotnet msbuild src/Zhothar.Desktop -getProperty:Version)
setup="artifacts/zhothar-$version-win-x64-setup.exe"
[ -s "$setup" ] || fail "no $setup was made"
# The archive the installer was made beside holds what a player needs and nothing else.
python3 .ci/windows_archive_holds.py "artifacts/zhothar-$version-win-x64.zip" "$version"

wineboot --init > /dev/null 2>&1
user=$(ls "$WINEPREFIX/drive_c/users" | grep -vx Public | head -1)
home="$WINEPREFIX/drive_c/users/$user"
installed="$home/AppData/Local/Programs/Zhothar"
shortcut="$home/AppData/Roaming/Microsoft/Windows/Start Menu/Programs/Zhothar.lnk"
key='HKCU\Software\Microsoft\Windows\CurrentVersion\Uninstall\Zhothar'

wine "$setup" /S
wineserver -w
[ -x "$installed/zhothar-desktop.exe" ] || [ -f "$installed/zhothar-desktop.exe" ] || fail "nothing was installed in $installed"
[ -f "$installed/uninstall.exe" ] || fail "no uninstaller was installed"
[ -f "$shortcut" ] || fail "no Start-menu shortcut"
wine reg query "$key" /v DisplayVersion 2> /dev/null | grep -q "$version" || fail "the installed programs' entry does not name $version"

wine "$installed/zhothar-desktop.exe" --headless --frames 200 --dt 0.05 > "$work/run.log" 2>&1 \
  || { tail -20 "$work/run.log" >&2; fail "the installed game did not run headless"; }
save="$home/AppData/Roaming/Zhothar/save.dat"
[ -s "$save" ] || fail "the installed game saved nothing in its usual folder"
# A sprite cache, as a window's first launch leaves one, for the uninstaller to take.
mkdir -p "$home/AppData/Local/zhothar/sprites/build"
echo picture > "$home/AppData/Local/zhothar/sprites/build/picture.raw"

wine "$installed/uninstall.exe" /S
wineserver -w
[ ! -e "$installed" ] || fail "the uninstaller left $(ls "$installed" | tr '\n' ' ')"
[ ! -e "$shortcut" ] || fail "the uninstaller left the Start-menu shortcut"
[ ! -e "$home/AppData/Local/zhothar" ] || fail "the uninstaller left the sprite cache"
! wine reg query "$key" > /dev/null 2>&1 || fail "the uninstaller left the installed programs' entry"
[ -s "$save" ] || fail "the uninstaller took the player's save"
echo "Windows installer: $(basename "$setup") installed silently, played 200 frames headless and saved, uninstalled leaving only the save ($(du -h "$setup" | cut -f1))"
