#!/bin/sh
# Puts Zhothar in this user's application menu: the icons into the hicolor theme and a menu entry
# that starts the game from this folder. The entry names this folder, so after moving the folder
# run this again. `./install-desktop-entry.sh --remove` takes the entry, the icons and, from the icon
# theme's cache, their names out again.
set -eu

here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
entry="$data/applications/zhothar.desktop"
# A folder whose path holds % is started through a link of its own: the entry would have to write % as
# the field code %%, and no field code may stand inside a quoted argument.
link="$data/zhothar-desktop/zhothar-desktop"

# Menus notice a change sooner where these helpers are installed; without them they still do. The
# icon theme's cache is only renewed where one is already kept (the menu reads the folder otherwise).
refresh() {
  command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$data/applications" || true
  if [ -f "$data/icons/hicolor/icon-theme.cache" ] && command -v gtk-update-icon-cache >/dev/null 2>&1; then
    gtk-update-icon-cache -q -t -f "$data/icons/hicolor" 2>/dev/null || true
  fi
}

if [ "${1:-}" = "--remove" ]; then
  rm -f "$entry" "$link"
  rmdir "$data/zhothar-desktop" 2>/dev/null || true
  for icon in "$data"/icons/hicolor/*/apps/zhothar.png; do
    [ -e "$icon" ] && rm -f "$icon"
  done
  refresh
  echo "Removed Zhothar from the application menu."
  exit 0
fi

for size in "$here"/icons/hicolor/*; do
  mkdir -p "$data/icons/hicolor/$(basename "$size")/apps"
  cp "$size/apps/zhothar.png" "$data/icons/hicolor/$(basename "$size")/apps/zhothar.png"
done

# Exec takes the path in double quotes, where " ` $ and \ take a backslash; the entry's own escaping
# then doubles every backslash.
program="$here/zhothar-desktop"
rm -f "$link"
case "$program" in
  *%*)
    case "$link" in *%*) echo "install-desktop-entry.sh: $data has % in its path; a menu entry cannot start a program there" >&2; exit 1 ;; esac
    mkdir -p "$(dirname "$link")"
    ln -s "$program" "$link"
    program=$link
    ;;
esac
rmdir "$data/zhothar-desktop" 2>/dev/null || true
quoted=$(printf '%s' "$program" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g')
mkdir -p "$data/applications"
sed -e '/^Exec=/d' "$here/zhothar.desktop" > "$entry.tmp"
printf 'Exec="%s"\n' "$quoted" >> "$entry.tmp"
mv "$entry.tmp" "$entry"

refresh
echo "Zhothar is in the application menu (entry: $entry)."
