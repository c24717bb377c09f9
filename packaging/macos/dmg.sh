#!/usr/bin/env bash
# Makes the macOS disk image from the bundle packaging/macos/bundle.py laid out:
#
#   packaging/macos/dmg.sh APP VERSION OUT.dmg
#
# The image holds Zhothar.app and a link to /Applications to drag it onto, on a volume named
# "Zhothar VERSION". It is a raw image, not Apple's compressed UDIF (nothing on Debian writes that):
# xorriso's ISO 9660 with an HFS+ tree beside it, found through an Apple partition map in the first
# 32 KiB, which is what macOS mounts (read-only) when the .dmg is opened; Linux sees the ISO tree.
# Modes are 0755 for folders and programs, 0644 for the rest (Rock Ridge and the HFS+ catalog both
# keep them, so the game stays executable once dragged out), owners root, every date
# SOURCE_DATE_EPOCH and the HFS+ serial number taken from the files, so the same bundle makes the
# same image wherever it lies.
set -euo pipefail

[ $# -eq 3 ] || { sed -n '2,4p' "$0" >&2; exit 2; }
app=$1 version=$2 dmg=$3
[ -f "$app/Contents/Info.plist" ] || { echo "dmg.sh: $app is no app bundle (no Contents/Info.plist)" >&2; exit 2; }
: "${SOURCE_DATE_EPOCH:?dmg.sh: set SOURCE_DATE_EPOCH to the date the image takes}"
command -v xorriso > /dev/null || { echo "dmg.sh: needs xorriso (Debian's xorriso)" >&2; exit 2; }

stage=$(mktemp -d)
trap 'rm -rf "$stage" "$stage.log"' EXIT
chmod 0755 "$stage"
cp -a "$app" "$stage/Zhothar.app"
ln -s /Applications "$stage/Applications"
find "$stage/Zhothar.app" -type d -exec chmod 0755 {} +
executable=(\( -perm -u=x -o -perm -g=x -o -perm -o=x \))
find "$stage/Zhothar.app" -type f "${executable[@]}" -exec chmod 0755 {} +
find "$stage/Zhothar.app" -type f ! "${executable[@]}" -exec chmod 0644 {} +
# Sixteen hex digits (macOS tells volumes apart by them), taken from what the volume holds, so each
# bundle's image has its own and the same each time it is made.
sha256=(sha256sum)
command -v sha256sum > /dev/null || sha256=(shasum -a 256)
serial=$(cd "$stage" && find Zhothar.app -type f -print0 | LC_ALL=C sort -z | xargs -0 "${sha256[@]}" | "${sha256[@]}" | cut -c1-16)

# The APM's blocks are 2048 bytes, as on a CD: macOS reads the block size from the map's first block,
# and a 2048-byte map is read on a disk of 512-byte blocks too (the other way round it is not).
xorriso -as mkisofs -o "$dmg.partial" -V "Zhothar $version" -R -uid 0 -gid 0 \
  -hfsplus -apm-block-size 2048 -hfsplus-serial-no "$serial" \
  --set_all_file_dates "=$SOURCE_DATE_EPOCH" \
  -no-pad "$stage" 2> "$stage.log" || { cat "$stage.log" >&2; exit 1; }
mv "$dmg.partial" "$dmg"
