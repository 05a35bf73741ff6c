#!/bin/sh
# Puts Pulpfire in your application menu: run it from where the game was unpacked (./install.sh), or from
# anywhere by its path. The game stays in this folder; run the script again after moving the folder.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
mkdir -p "$data/applications" "$data/icons/hicolor/256x256/apps"
cp "$here/pulpfire.png" "$data/icons/hicolor/256x256/apps/pulpfire.png"
# The menu starts the game by its full path, quoted as desktop entries quote it: \ " ` and $ take a backslash,
# every backslash is then doubled for the file, and % is doubled.
game=$(printf '%s' "$here/Pulpfire" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g' -e 's/%/%%/g')
{
  grep -v '^Exec=' "$here/pulpfire.desktop"
  printf 'Exec="%s"\n' "$game"
} >"$data/applications/pulpfire.desktop"
chmod +x "$here/Pulpfire"
# Menus that keep a cache of entries and icons read them again; where the tools are missing they look by themselves.
update-desktop-database "$data/applications" 2>/dev/null || true
gtk-update-icon-cache -q -t "$data/icons/hicolor" 2>/dev/null || true
echo "Pulpfire is in your application menu (Games): $data/applications/pulpfire.desktop"
