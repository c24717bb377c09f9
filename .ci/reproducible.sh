#!/usr/bin/env bash
# The Linux archive is the same, byte for byte, when the same commit is packed twice: the commit is
# cloned into two folders whose paths differ (and so in length), packaging/pack.sh linux-x64 runs in
# each, and the two archives (and Debian packages, where dpkg-deb made them) must not differ in one byte. Run from the repository's root; it packs
# what is committed, not what is only in the working tree.
set -euo pipefail

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
commit=$(git rev-parse HEAD)

for place in first "second, elsewhere"; do
  folder="$work/$place"
  git clone --quiet --no-checkout "$PWD" "$folder"
  git -C "$folder" checkout --quiet --detach "$commit"
  (cd "$folder" && bash packaging/pack.sh linux-x64 > "$work/$place.log" 2>&1) \
    || { tail -20 "$work/$place.log" >&2; echo "reproducible: packing in $folder failed" >&2; exit 1; }
done

first=$(ls "$work/first/artifacts/"zhothar-*-linux-x64.tar.gz)
second="$work/second, elsewhere/artifacts/$(basename "$first")"
if ! cmp -s "$first" "$second"; then
  echo "reproducible: two packings of $commit differ:" >&2
  mkdir "$work/a" "$work/b"
  tar -xzf "$first" -C "$work/a"
  tar -xzf "$second" -C "$work/b"
  diff -rq "$work/a" "$work/b" >&2 || true
  cmp "$first" "$second" >&2 || true
  exit 1
fi
for deb in "$work/first/artifacts/"zhothar_*.deb; do
  [ -e "$deb" ] || continue
  cmp "$deb" "$work/second, elsewhere/artifacts/$(basename "$deb")" >&2 || { echo "reproducible: the two $(basename "$deb") differ" >&2; exit 1; }
done
echo "reproducible: $(basename "$first") of $commit is the same from two folders ($(sha256sum "$first" | cut -c1-16)...)"
