#!/usr/bin/env bash
# Makes the builds a player runs without .NET, one archive per system, under artifacts/, named with
# the game's version (VersionPrefix in Directory.Build.props):
#   zhothar-VERSION-linux-x64.tar.gz   a folder zhothar-linux-x64: the game, zhothar.desktop, hicolor icons,
#                                      install-desktop-entry.sh
#   zhothar-VERSION-win-x64.zip        a folder zhothar-win-x64: zhothar-desktop.exe (with the game's icon)
#                                      and what it needs
#   zhothar-VERSION-osx-arm64.tar.gz   Zhothar.app (Apple silicon)
#   zhothar-VERSION-osx-x64.tar.gz     Zhothar.app (Intel)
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
out="$PWD/artifacts"
work="$out/work"
rm -rf "$work"
mkdir -p "$work"

echo "== the game's icon, painted by the game"
dotnet run -c Release --project src/Zhothar.Desktop -- --export-art "$work/art" > /dev/null
python3 packaging/icons.py "$work/art" "$work/icons"
version=$(dotnet msbuild src/Zhothar.Desktop -getProperty:Version)
echo "== version $version"

for rid in "${rids[@]}"; do
  echo "== $rid"
  publish="$work/$rid/publish"
  dotnet publish src/Zhothar.Desktop -c Release -r "$rid" -o "$publish" -p:ZhotharIconFile="$work/icons/zhothar.ico" \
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
      tar -C "$work/$rid" -czf "$archive" "zhothar-$rid"
      ;;
    win-*)
      cp -a "$publish" "$work/$rid/zhothar-$rid"
      python3 packaging/windows/exe_names.py "$work/$rid/zhothar-$rid/zhothar-desktop.exe"
      archive="$out/zhothar-$version-$rid.zip"
      rm -f "$archive"
      (cd "$work/$rid" && python3 -m zipfile -c "$archive" "zhothar-$rid")
      ;;
    osx-*)
      python3 packaging/macos/bundle.py "$publish" "$work/$rid/Zhothar.app" "$work/icons/zhothar.icns" "$version"
      archive="$out/zhothar-$version-$rid.tar.gz"
      tar -C "$work/$rid" -czf "$archive" Zhothar.app
      ;;
  esac
  echo "$archive: $(du -h "$archive" | cut -f1)"
done

shopt -s nullglob
cd "$out"
archives=(zhothar-"$version"-*.tar.gz zhothar-"$version"-*.zip)
sha256sum "${archives[@]}" > SHA256SUMS
echo "$out/SHA256SUMS:"
cat "$out/SHA256SUMS"
