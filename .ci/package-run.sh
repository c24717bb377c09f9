#!/usr/bin/env bash
# The Linux archive as a player gets it: made by packaging/pack.sh, checked for what it must hold and
# against SHA256SUMS, unpacked into an empty folder and played there for 400 headless frames with no
# .NET in sight (DOTNET_ROOT unset, nothing on PATH), asked its version (the one in the archive's
# name), opened in a window, started below its floors (glibc, ICU), and put in a menu by its installer
# (from a folder with % in its path too) and taken out again;
# then the Debian package made beside it installed, played and removed (.ci/deb-run.sh).
# Needs Xvfb (xvfb-run); run from the repository's root.
set -euo pipefail

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
fail() { echo "packaged game: $*" >&2; exit 1; }

bash packaging/pack.sh linux-x64
version=$(dotnet msbuild src/Zhothar.Desktop -getProperty:Version)
archive=artifacts/zhothar-$version-linux-x64.tar.gz
(cd artifacts && sha256sum --check --ignore-missing --quiet SHA256SUMS) || fail "SHA256SUMS does not match the archive"
python3 .ci/linux_archive_holds.py "$archive"

mkdir "$work/unpacked" "$work/no-path"
tar -xzf "$archive" -C "$work/unpacked"
game="$work/unpacked/zhothar-linux-x64"
bare=(env -u DOTNET_ROOT PATH="$work/no-path")

set +e
(cd "$game" && "${bare[@]}" ./zhothar-desktop --headless --frames 400 --dt 0.05 --data-dir "$work/data" > "$work/run.log" 2>&1)
code=$?
set -e
[ "$code" -eq 0 ] || { tail -20 "$work/run.log" >&2; fail "the headless run ended with $code"; }
said=$("${bare[@]}" "$game/zhothar-desktop" --version)
case "$said" in
  "$version" | "$version+"*) ;;
  *) fail "the game says it is '$said', its archive's name says $version" ;;
esac
[ -s "$work/data/save.dat" ] || fail "no save was written"
"${bare[@]}" "$game/zhothar-desktop" --print-save --data-dir "$work/data" | grep -q "^clicks: " \
  || fail "the packaged game could not read its own save"

xvfb-run -a -s "-screen 0 1280x1024x24" "${bare[@]}" "$game/zhothar-desktop" \
  --frames 60 --dt 0.05 --screenshot "$work/shot.png" --data-dir "$work/window" > "$work/window.log" 2>&1 \
  || { tail -20 "$work/window.log" >&2; fail "the window did not run"; }
python3 .ci/png_not_blank.py "$work/shot.png"

# Below its floors the game says why and exits 4: a C library that calls itself glibc 2.31 (a stand-in
# preloaded, where a C compiler is at hand) refuses the window but not --headless, and with ICU hidden
# (bound over by empty files in a mount namespace of its own, where one can be made) nothing runs.
if command -v cc > /dev/null 2>&1; then
  echo 'const char *gnu_get_libc_version(void) { return "2.31"; }' > "$work/old-glibc.c"
  cc -shared -fPIC -o "$work/old-glibc.so" "$work/old-glibc.c"
  set +e
  LD_PRELOAD="$work/old-glibc.so" "${bare[@]}" "$game/zhothar-desktop" --frames 10 --data-dir "$work/old-glibc" > "$work/old-glibc.log" 2>&1
  code=$?
  set -e
  [ "$code" -eq 4 ] && grep -q "glibc 2.31, and the window's library (raylib) needs glibc 2.35" "$work/old-glibc.log" \
    || { cat "$work/old-glibc.log" >&2; fail "under glibc 2.31 the window ended with $code, not 4 and its reason"; }
  LD_PRELOAD="$work/old-glibc.so" "${bare[@]}" "$game/zhothar-desktop" --headless --frames 10 --data-dir "$work/old-glibc" > /dev/null \
    || fail "under glibc 2.31 --headless did not run"
else
  echo "packaged game: no C compiler, so the glibc floor is not tried"
fi
if unshare -m true 2> /dev/null; then
  set +e
  unshare -m sh -c 'for f in /usr/lib/*-linux-gnu/libicu*.so* /usr/lib64/libicu*.so* /usr/lib/libicu*.so*; do
      [ -e "$f" ] && mount --bind /dev/null "$f"; done; exec "$@"' hide-icu \
    "${bare[@]}" "$game/zhothar-desktop" --headless --frames 10 --data-dir "$work/no-icu" > "$work/no-icu.log" 2>&1
  code=$?
  set -e
  [ "$code" -eq 4 ] && grep -q "Zhothar needs ICU" "$work/no-icu.log" \
    || { cat "$work/no-icu.log" >&2; fail "without ICU the game ended with $code, not 4 and its reason"; }
else
  echo "packaged game: no mount namespace to be had, so the game is not tried without ICU"
fi

XDG_DATA_HOME="$work/share" "$game/install-desktop-entry.sh" > /dev/null
grep -qxF "Exec=\"$game/zhothar-desktop\"" "$work/share/applications/zhothar.desktop" \
  || fail "the installed menu entry does not start the unpacked game"
[ -s "$work/share/icons/hicolor/256x256/apps/zhothar.png" ] || fail "the installer left out the icons"

# From a folder with % in its path the entry starts the game through a link without one (no field code
# may stand in a quoted argument), and --remove takes out all it put in, the icon cache's names too.
odd="$work/100% odd \$folder"
mkdir "$odd"
cp -a "$game" "$odd/"
gtk-update-icon-cache -q -t -f "$work/share/icons/hicolor" 2> /dev/null || true
XDG_DATA_HOME="$work/share" "$odd/zhothar-linux-x64/install-desktop-entry.sh" > /dev/null
exec_line=$(grep '^Exec=' "$work/share/applications/zhothar.desktop")
case "$exec_line" in *%*) fail "the menu entry for a folder with % still names it: $exec_line" ;; esac
program=$(printf '%s' "$exec_line" | sed -e 's/^Exec="//' -e 's/"$//')
[ "$("${bare[@]}" "$program" --version)" = "$said" ] || fail "the entry's program for a folder with % does not start the game"
XDG_DATA_HOME="$work/share" "$odd/zhothar-linux-x64/install-desktop-entry.sh" --remove > /dev/null
left=$(cd "$work/share" && find . -name '*zhothar*')
[ -z "$left" ] || fail "--remove left $left"
if [ -f "$work/share/icons/hicolor/icon-theme.cache" ] && grep -q zhothar "$work/share/icons/hicolor/icon-theme.cache"; then
  fail "--remove left the icon theme's cache naming the game"
fi

echo "packaged game: played 400 frames and saved without .NET, drew a window, installed its menu entry ($(du -h "$archive" | cut -f1))"

bash .ci/deb-run.sh
