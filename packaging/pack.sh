#!/usr/bin/env bash
# Makes the builds a player runs without .NET, one archive per system, under artifacts/, named with
# the game's version (VersionPrefix in Directory.Build.props):
#   zhothar-VERSION-linux-x64.tar.gz   a folder zhothar-linux-x64: the game, zhothar.desktop, hicolor icons,
#                                      install-desktop-entry.sh
#   zhothar-VERSION-win-x64.zip        a folder zhothar-win-x64: zhothar-desktop.exe (with the game's icon)
#                                      and what it needs
#   zhothar-VERSION-osx-arm64.tar.gz   Zhothar.app (Apple silicon)
#   zhothar-VERSION-osx-x64.tar.gz     Zhothar.app (Intel)
#   zhothar-VERSION-osx-ARCH.dmg       the same Zhothar.app beside a link to Applications, as a disk image
#                                      (packaging/macos/dmg.sh), where xorriso is at hand
#   zhothar-VERSION-win-x64-setup.exe  the Windows installer (packaging/windows/installer.nsi), made with
#                                      win-x64 where makensis is at hand
#   zhothar_VERSION_amd64.deb          the Debian package (packaging/linux/deb.sh), made with linux-x64
#                                      where dpkg-deb is at hand; its maintainer is packaging/maintainer's
#   SHA256SUMS                         the checksums of that version's archives in artifacts/
# The folders inside carry no version, so a new one unpacked over the old replaces it and the menu
# entry that starts it still does.
#
#   packaging/pack.sh                all four
#   packaging/pack.sh linux-x64 ...  only those named
#
# Needs the .NET SDK and python3. The icons are painted by the game itself (--export-art), so they
# always show the art of the build they ship with.
set -euo pipefail
cd "$(dirname "$0")/.."

all=(linux-x64 win-x64 osx-arm64 osx-x64)
rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=("${all[@]}")
for rid in "${rids[@]}"; do
  case " ${all[*]} " in
    *" $rid "*) ;;
    *) echo "pack.sh: no build for '$rid'; choose from: ${all[*]}" >&2; exit 2 ;;
  esac
done

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
# The same commit packs into the same bytes wherever it is checked out: the compilers map the source
# folder's path away (ContinuousIntegrationBuild, with Deterministic on in Directory.Build.props), and
# packaging/archive.py sorts the entries and dates them all at the commit.
SOURCE_DATE_EPOCH=${SOURCE_DATE_EPOCH:-$(git log -1 --format=%ct 2> /dev/null || true)}
[ -n "$SOURCE_DATE_EPOCH" ] || { echo "pack.sh: no git commit to date the archives by; set SOURCE_DATE_EPOCH" >&2; exit 2; }
export SOURCE_DATE_EPOCH
build=(-c Release -p:ContinuousIntegrationBuild=true)
out="$PWD/artifacts"
work="$out/work"
rm -rf "$work"
mkdir -p "$work"

echo "== the game's icon, painted by the game"
dotnet run "${build[@]}" --project src/Zhothar.Desktop -- --export-art "$work/art" > /dev/null
python3 packaging/icons.py "$work/art" "$work/icons"
version=$(dotnet msbuild src/Zhothar.Desktop -getProperty:Version)
echo "== version $version"

# MSBuild reads , and ; in a -p: value as separators, and % as the start of an escape (dotnet's -o
# becomes such a value too, so the publish folder is given as PublishDir).
msbuild_escaped() {
  local value=${1//%/%25}
  value=${value//,/%2C}
  printf '%s' "${value//;/%3B}"
}
icon=$(msbuild_escaped "$work/icons/zhothar.ico")

for rid in "${rids[@]}"; do
  echo "== $rid"
  publish="$work/$rid/publish"
  dotnet publish src/Zhothar.Desktop "${build[@]}" -r "$rid" -p:PublishDir="$(msbuild_escaped "$publish/")" -p:ZhotharIconFile="$icon" \
    -v quiet -nologo
  case "$rid" in
    linux-*)
      folder="$work/$rid/zhothar-$rid"
      cp -a "$publish" "$folder"
      cp packaging/linux/zhothar.desktop packaging/linux/install-desktop-entry.sh "$folder/"
      for size in 16 24 32 48 64 128 256 512; do
        mkdir -p "$folder/icons/hicolor/${size}x${size}/apps"
        cp "$work/art/game-icon-$size.png" "$folder/icons/hicolor/${size}x${size}/apps/zhothar.png"
      done
      archive="$out/zhothar-$version-$rid.tar.gz"
      python3 packaging/archive.py "$archive" "$work/$rid" "zhothar-$rid"
      if [ "$rid" = linux-x64 ] && command -v dpkg-deb > /dev/null; then
        bash packaging/linux/deb.sh "$folder" "$version" "$out/zhothar_${version}_amd64.deb"
        echo "$out/zhothar_${version}_amd64.deb: $(du -h "$out/zhothar_${version}_amd64.deb" | cut -f1)"
      fi
      ;;
    win-*)
      cp -a "$publish" "$work/$rid/zhothar-$rid"
      python3 packaging/windows/exe_names.py "$work/$rid/zhothar-$rid/zhothar-desktop.exe"
      archive="$out/zhothar-$version-$rid.zip"
      python3 packaging/archive.py "$archive" "$work/$rid" "zhothar-$rid"
      if command -v makensis > /dev/null; then
        # The installer names each file it puts in, so its uninstaller takes out those and no others.
        game="$work/$rid/zhothar-$rid"
        [ -z "$(find "$game" -mindepth 1 -type d)" ] || { echo "pack.sh: the installer takes a flat folder; $game has folders" >&2; exit 1; }
        (cd "$game" && LC_ALL=C ls) > "$work/$rid/names"
        sed "s|.*|  File \"$game/&\"|" "$work/$rid/names" > "$work/$rid/files.nsh"
        sed 's|.*|  Delete "$INSTDIR\\&"|' "$work/$rid/names" > "$work/$rid/unfiles.nsh"
        setup="$out/zhothar-$version-$rid-setup.exe"
        makensis -V2 -DVERSION="$version" -DSOURCE="$game" -DICON="$work/icons/zhothar.ico" -DFILES="$work/$rid/files.nsh" \
          -DUNFILES="$work/$rid/unfiles.nsh" -DSIZE_KB="$(du -sk "$game" | cut -f1)" -DOUT="$setup" packaging/windows/installer.nsi > /dev/null
        echo "$setup: $(du -h "$setup" | cut -f1)"
      fi
      ;;
    osx-*)
      python3 packaging/macos/bundle.py "$publish" "$work/$rid/Zhothar.app" "$work/icons/zhothar.icns" "$version"
      archive="$out/zhothar-$version-$rid.tar.gz"
      python3 packaging/archive.py "$archive" "$work/$rid" Zhothar.app
      if command -v xorriso > /dev/null; then
        image="$out/zhothar-$version-$rid.dmg"
        bash packaging/macos/dmg.sh "$work/$rid/Zhothar.app" "$version" "$image"
        echo "$image: $(du -h "$image" | cut -f1)"
      fi
      ;;
  esac
  echo "$archive: $(du -h "$archive" | cut -f1)"
done

shopt -s nullglob
cd "$out"
archives=(zhothar-"$version"-*.tar.gz zhothar-"$version"-*.zip zhothar-"$version"-*-setup.exe zhothar-"$version"-*.dmg
  zhothar_"$version"_*.deb)
if command -v sha256sum > /dev/null; then
  sha256sum "${archives[@]}" > SHA256SUMS
else
  shasum -a 256 "${archives[@]}" > SHA256SUMS
fi
echo "$out/SHA256SUMS:"
cat "$out/SHA256SUMS"
# Last, where it is seen: a package still naming a maintainer at a placeholder address (example.org
# and its kind, which no mail reaches) is not for a release.
for deb in zhothar_"$version"_*.deb; do
  maintainer=$(dpkg-deb -f "$deb" Maintainer)
  case "$maintainer" in
    *@example.org">" | *@example.com">" | *@example.net">" | *.example">" | *.invalid">" | *.test">")
      echo "pack.sh: warning: $deb names the placeholder maintainer '$maintainer'; a release sets its own in packaging/maintainer" >&2 ;;
  esac
done
