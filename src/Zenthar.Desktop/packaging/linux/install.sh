#!/bin/sh
# Installs the published game for this user (or under PREFIX): the program, its settings and its
# fonts in PREFIX/lib/zenthar, the command "zenthar" in PREFIX/bin, the menu entry and the icon.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
prefix=${PREFIX:-$HOME/.local}
program="$prefix/lib/zenthar"
mkdir -p "$program" "$prefix/bin" "$prefix/share/applications" "$prefix/share/icons/hicolor/256x256/apps"
cp "$here/Zenthar.Desktop" "$here/zenthar.settings.json" "$program/"
cp -R "$here/fonts" "$program/"
chmod 755 "$program/Zenthar.Desktop"
ln -sf "$program/Zenthar.Desktop" "$prefix/bin/zenthar"
cp "$here/zenthar.png" "$prefix/share/icons/hicolor/256x256/apps/zenthar.png"
sed "s|^Exec=.*|Exec=$program/Zenthar.Desktop|" "$here/zenthar.desktop" >"$prefix/share/applications/zenthar.desktop"
