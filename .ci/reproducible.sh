#!/usr/bin/env bash
# What a player downloads is the same, byte for byte, when the same commit is packed twice: the commit
# is cloned into two folders whose paths differ (and so in length), packaging/pack.sh runs in each for
# Linux, Windows and Apple silicon (REPRODUCIBLE_RIDS to choose), and every file it leaves in artifacts/
# (archives, the Debian package, the Windows installer, the disk image, SHA256SUMS) must not differ in
# one byte. Run from the repository's root; it packs what is committed, not what is only in the working tree.
set -euo pipefail

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
commit=$(git rev-parse HEAD)
read -r -a rids <<< "${REPRODUCIBLE_RIDS:-linux-x64 win-x64 osx-arm64}"

for place in first "second, elsewhere"; do
  folder="$work/$place"
  git clone --quiet --no-checkout "$PWD" "$folder"
  git -C "$folder" checkout --quiet --detach "$commit"
  (cd "$folder" && bash packaging/pack.sh "${rids[@]}" > "$work/$place.log" 2>&1) \
    || { tail -20 "$work/$place.log" >&2; echo "reproducible: packing in $folder failed" >&2; exit 1; }
done

made=0
for first in "$work/first/artifacts/"*; do
  [ -f "$first" ] || continue
  name=$(basename "$first")
  second="$work/second, elsewhere/artifacts/$name"
  [ -f "$second" ] || { echo "reproducible: $name was made in one folder only" >&2; exit 1; }
  if ! cmp -s "$first" "$second"; then
    echo "reproducible: two packings of $commit differ in $name:" >&2
    case "$name" in
      *.tar.gz)
        mkdir "$work/a" "$work/b"
        tar -xzf "$first" -C "$work/a"
        tar -xzf "$second" -C "$work/b"
        diff -rq "$work/a" "$work/b" >&2 || true ;;
    esac
    cmp "$first" "$second" >&2 || true
    exit 1
  fi
  made=$((made + 1))
done
[ "$made" -gt 0 ] || { echo "reproducible: the packing left nothing in artifacts/" >&2; exit 1; }
echo "reproducible: the $made files packed for ${rids[*]} from $commit are the same from two folders"
