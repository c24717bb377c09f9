#!/usr/bin/env bash
# Makes the Debian package from the Linux folder packaging/pack.sh laid out:
#
#   packaging/linux/deb.sh FOLDER VERSION OUT.deb
#
# The game goes to /usr/lib/zhothar (a program's private files, as Debian wants them; /opt is for
# what no package installs), /usr/games/zhothar-desktop as a link to it (where Debian puts a game's
# program, on every user's PATH; the launcher finds its runtime beside the file the link names), the
# menu entry to /usr/share/applications and the icons to the hicolor theme, whose caches the
# system's own triggers renew at install and removal. The
# dependencies are the libraries the game's files link to or load (objdump -p, and raylib's and
# the runtime's dlopen): glibc 2.35 for raylib, the C++ runtime for .NET's, OpenGL and X11 for the
# window, ICU for text; sound, fonts and OpenSSL are only recommended, as the game runs without them.
# The player's save, settings and sprite cache are in their home and stay there.
# Dated at SOURCE_DATE_EPOCH, owned by root, so the same folder makes the same package. The
# maintainer is packaging/maintainer's (DEB_MAINTAINER, where set, for one build).
set -euo pipefail

[ $# -eq 3 ] || { sed -n '2,4p' "$0" >&2; exit 2; }
folder=$1 version=$2 deb=$3
[ -x "$folder/zhothar-desktop" ] || { echo "deb.sh: $folder holds no zhothar-desktop" >&2; exit 2; }
: "${SOURCE_DATE_EPOCH:?deb.sh: set SOURCE_DATE_EPOCH to the date the package takes}"
here=$(cd "$(dirname "$0")" && pwd)

root=$(mktemp -d)
trap 'rm -rf "$root"' EXIT
lib="$root/usr/lib/zhothar"
mkdir -p "$lib" "$root/usr/games" "$root/usr/share/applications" "$root/usr/share/doc/zhothar" "$root/DEBIAN" \
  "$root/usr/share/lintian/overrides"
maintainer=${DEB_MAINTAINER:-$(sed -n '/^[^#]/{p;q}' "$here/../maintainer")}
case "$maintainer" in
  *?" <"?*@?*">") ;;
  *) echo "deb.sh: the maintainer '$maintainer' (packaging/maintainer, or DEB_MAINTAINER) is not \"Name <address>\"" >&2; exit 2 ;;
esac

# The game without what only the unpacked archive needs: its own menu installer, entry and icons.
(cd "$folder" && find . -mindepth 1 -maxdepth 1 ! -name icons ! -name install-desktop-entry.sh ! -name zhothar.desktop \
  -exec cp -a {} "$lib/" \;)
ln -s ../lib/zhothar/zhothar-desktop "$root/usr/games/zhothar-desktop"
# raylib comes with its symbol table; only the dynamic symbols are used.
strip --strip-unneeded "$lib/libraylib.so"
sed -e 's|^Exec=.*|Exec=/usr/games/zhothar-desktop|' "$folder/zhothar.desktop" > "$root/usr/share/applications/zhothar.desktop"
cp -a "$folder/icons" "$root/usr/share/icons"

# Debian's changelog and copyright for the package; the game's own changelog beside them.
gzip -9n < "$here/../../CHANGELOG.md" > "$root/usr/share/doc/zhothar/changelog.gz"
changed=$(date -u -R -d "@$SOURCE_DATE_EPOCH")
printf 'zhothar (%s) unstable; urgency=medium\n\n  * Zhothar %s; what it brings is in changelog.gz.\n\n -- %s  %s\n' \
  "$version" "$version" "$maintainer" "$changed" | gzip -9n > "$root/usr/share/doc/zhothar/changelog.Debian.gz"
cat > "$root/usr/share/doc/zhothar/copyright" <<COPYRIGHT
Format: https://www.debian.org/doc/packaging-manuals/copyright-format/1.0/
Upstream-Name: Zhothar

Files: *
Copyright: 2026-2027 The Zhothar developers
License: proprietary
 All rights reserved by the Zhothar developers. The .NET runtime, SkiaSharp and raylib it carries
 are under the MIT licence (raylib's zlib/libpng licence), their copyright their authors'.
COPYRIGHT

# Skia and .NET's compression link these libraries in; they cannot be the system's without
# building Skia and the runtime here.
cat > "$root/usr/share/lintian/overrides/zhothar" <<OVERRIDES
zhothar: embedded-library freetype [usr/lib/zhothar/libSkiaSharp.so]
zhothar: embedded-library libjpeg [usr/lib/zhothar/libSkiaSharp.so]
zhothar: embedded-library libpng [usr/lib/zhothar/libSkiaSharp.so]
zhothar: embedded-library zlib [usr/lib/zhothar/libSystem.IO.Compression.Native.so]
OVERRIDES

# Files 0644 and the one program 0755, whatever the umask and the publish said; every date the commit's.
find "$root" -type d -exec chmod 0755 {} +
find "$root" -type f -exec chmod 0644 {} +
chmod 0755 "$lib/zhothar-desktop"
installed=$(du -sk --apparent-size "$root/usr" | cut -f1)
cat > "$root/DEBIAN/control" <<CONTROL
Package: zhothar
Version: $version
Architecture: amd64
Maintainer: $maintainer
Installed-Size: $installed
Depends: libc6 (>= 2.35), libgcc-s1, libstdc++6, libgl1, libx11-6, libxi6, libicu76 | libicu74 | libicu72 | libicu71 | libicu70
Recommends: libgl1-mesa-dri, libasound2 | libasound2t64, fonts-dejavu-core, libssl3 | libssl3t64
Section: games
Priority: optional
Description: cute cosmic-horror idle game
 Click the candy machine in the crypt to make candies, summon eleven kinds
 of monsters that produce candies every second, buy upgrades, open the
 chests that wander in, and keep your progress from one evening to the next.
 .
 Start it from the menu or as zhothar-desktop; zhothar-desktop --help lists
 its options. Progress lives in ~/.local/share/zhothar, the painted
 pictures in ~/.cache/zhothar; removing the package leaves both.
CONTROL
find "$root" -exec touch --no-dereference -d "@$SOURCE_DATE_EPOCH" {} +
dpkg-deb --root-owner-group -Zxz --build "$root" "$deb" > /dev/null
