#!/bin/sh
# Installs Lanehold for this user into ~/.local (or $PREFIX): the program, its menu entry and icons.
#   ./install.sh              install (again: replaces the files of an earlier install)
#   ./install.sh --uninstall  remove those files; the save, settings and log stay where they are
set -eu
here=$(cd "$(dirname "$0")" && pwd)
prefix=${PREFIX:-$HOME/.local}
app_id=org.lanehold.Lanehold
bin="$prefix/bin/lanehold"
desktop="$prefix/share/applications/$app_id.desktop"
metainfo="$prefix/share/metainfo/$app_id.metainfo.xml"
icons="$prefix/share/icons/hicolor"

refresh() {
    # the menus pick up the change sooner where these tools are installed; nothing needs them
    command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$prefix/share/applications" 2>/dev/null || true
    # only a cache that is there already: a new one would hide the icons of programs that never update it
    [ -f "$icons/icon-theme.cache" ] && command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$icons" 2>/dev/null || true
}

case "${1:-}" in
    --uninstall)
        rm -f "$bin" "$desktop" "$metainfo"
        for png in "$here"/icons/lanehold-*.png; do
            size=$(basename "$png" .png | sed 's/lanehold-//')
            rm -f "$icons/${size}x$size/apps/lanehold.png"
        done
        refresh
        echo "Lanehold is uninstalled from $prefix."
        echo "Your save, settings and log are kept: ${XDG_DATA_HOME:-$HOME/.local/share}/lanehold, ${XDG_CONFIG_HOME:-$HOME/.config}/lanehold, ${XDG_STATE_HOME:-$HOME/.local/state}/lanehold"
        exit 0 ;;
    "") ;;
    -h|--help)
        sed -n '2,4p' "$0" | sed 's/^# \{0,1\}//'
        exit 0 ;;
    *)
        echo "install.sh: unknown option $1 (use --uninstall, or nothing to install)" >&2
        exit 2 ;;
esac

mkdir -p "$prefix/bin" "$(dirname "$desktop")" "$(dirname "$metainfo")"
# copy next to it first, then rename: a running game keeps its old file
cp "$here/lanehold" "$bin.new" && chmod 755 "$bin.new" && mv -f "$bin.new" "$bin"
# the menu starts the program by its full path: ~/.local/bin is not on every PATH
sed "s|^Exec=.*|Exec=\"$bin\"|" "$here/$app_id.desktop" > "$desktop"
cp "$here/$app_id.metainfo.xml" "$metainfo"
for png in "$here"/icons/lanehold-*.png; do
    size=$(basename "$png" .png | sed 's/lanehold-//')
    mkdir -p "$icons/${size}x$size/apps"
    cp "$png" "$icons/${size}x$size/apps/lanehold.png"
done
refresh
if ! version=$("$bin" --version); then
    echo "install.sh: $bin is installed but does not start (see above)" >&2
    exit 1
fi
echo "Lanehold ${version#lanehold } is installed: $bin"
echo "Start it from your desktop's menu (Games) or run: $bin"
case ":$PATH:" in *":$prefix/bin:"*) ;; *) echo "($prefix/bin is not on your PATH, so type the full path, or add it to PATH)";; esac
