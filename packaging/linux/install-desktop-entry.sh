#!/bin/sh
# Puts Zhothar in this user's application menu: the icons into the hicolor theme and a menu entry
# that starts the game from this folder. The entry names this folder, so after moving the folder
# run this again. `./install-desktop-entry.sh --remove` takes the entry and the icons out again.
set -eu

here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
entry="$data/applications/zhothar.desktop"

if [ "${1:-}" = "--remove" ]; then
  rm -f "$entry"
  for icon in "$data"/icons/hicolor/*/apps/zhothar.png; do
    [ -e "$icon" ] && rm -f "$icon"
  done
  echo "Removed Zhothar from the application menu."
  exit 0
fi

for size in "$here"/icons/hicolor/*; do
  mkdir -p "$data/icons/hicolor/$(basename "$size")/apps"
  cp "$size/apps/zhothar.png" "$data/icons/hicolor/$(basename "$size")/apps/zhothar.png"
done

# Exec takes the path in double quotes, where " ` $ and \ take a backslash; the entry's own escaping
# then doubles every backslash, and % is doubled for the field codes.
quoted=$(printf '%s/zhothar-desktop' "$here" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g' -e 's/%/%%/g')
mkdir -p "$data/applications"
sed -e '/^Exec=/d' "$here/zhothar.desktop" > "$entry.tmp"
printf 'Exec="%s"\n' "$quoted" >> "$entry.tmp"
mv "$entry.tmp" "$entry"

# Menus notice the new entry sooner where these helpers are installed; without them they still do.
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$data/applications" || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$data/icons/hicolor" 2>/dev/null || true
echo "Zhothar is in the application menu (entry: $entry)."
