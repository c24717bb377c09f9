#!/usr/bin/env bash
# The macOS downloads, checked as far as a machine without macOS can: packaging/pack.sh osx-arm64
# osx-x64 makes both archives and both disk images; each archive must hold the bundle a player needs,
# built for its processor (.ci/macos_archive_holds.py), and each image the same bundle, file for file
# and mode for mode, in an HFS+ volume macOS finds through the image's partition map, beside a link to
# Applications (.ci/macos_image_holds.py); SHA256SUMS must match them. Last, each image is made again
# from its archive unpacked elsewhere and must not differ in one byte. Needs xorriso (Debian's
# xorriso, installed where apt can). Run from the repository's root.
set -euo pipefail

fail() { echo "macOS packages: $*" >&2; exit 1; }
if ! command -v xorriso > /dev/null 2>&1; then
  SUDO=""
  [ "$(id -u)" -eq 0 ] || SUDO="sudo"
  DEBIAN_FRONTEND=noninteractive $SUDO apt-get install -y -qq xorriso > /dev/null 2>&1 \
    || { $SUDO apt-get update -qq && DEBIAN_FRONTEND=noninteractive $SUDO apt-get install -y -qq xorriso > /dev/null; } \
    || fail "xorriso, which makes the disk images, could not be installed"
fi

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

bash packaging/pack.sh osx-arm64 osx-x64 > "$work/pack.log" 2>&1 \
  || { tail -20 "$work/pack.log" >&2; fail "packaging/pack.sh osx-arm64 osx-x64 failed"; }
version=$(dotnet msbuild src/Zhothar.Desktop -getProperty:Version)
for rid in osx-arm64 osx-x64; do
  archive="artifacts/zhothar-$version-$rid.tar.gz"
  image="artifacts/zhothar-$version-$rid.dmg"
  [ -s "$image" ] || fail "no $image was made"
  python3 .ci/macos_archive_holds.py "$archive" "$version"
  python3 .ci/macos_image_holds.py "$image" "$archive" "$version"
  grep -q " $(basename "$image")\$" artifacts/SHA256SUMS || fail "SHA256SUMS does not list $(basename "$image")"

  # The image depends on the bundle's files alone, not on where they lie or how the build dated them
  # (dated, as pack.sh dates everything, at the commit unless SOURCE_DATE_EPOCH says otherwise).
  elsewhere="$work/unpacked, $rid"
  mkdir "$elsewhere"
  tar -xzf "$archive" -C "$elsewhere"
  touch "$elsewhere/Zhothar.app/Contents/Info.plist"
  SOURCE_DATE_EPOCH=${SOURCE_DATE_EPOCH:-$(git log -1 --format=%ct)} bash packaging/macos/dmg.sh "$elsewhere/Zhothar.app" "$version" "$work/again-$rid.dmg"
  cmp "$image" "$work/again-$rid.dmg" || fail "$(basename "$image") made again from its archive differs"
done
(cd artifacts && sha256sum --check --ignore-missing --quiet SHA256SUMS) || fail "SHA256SUMS does not match the archives"
echo "macOS packages: both archives and both images hold Zhothar.app $version, and each image is made again to the same bytes"
