#!/usr/bin/env bash
# Makes the player's builds into out/:
#   ./publish.sh [linux-x64|win-x64|osx-x64|osx-arm64|all]   (default: all)
# Each is self-contained (no .NET needed to play), one file with raylib's native library inside,
# trimmed and precompiled (ReadyToRun: the first frame comes in about half the time; LANEHOLD_R2R=false
# makes a smaller build without it). out/<rid>/ holds the program; out/ holds the downloads:
#   linux-x64  lanehold-V-linux-x64.tar.gz (program, icons, menu entry, metainfo, install.sh) and lanehold_V_amd64.deb
#   win-x64    lanehold-V-win-x64.zip (lanehold.exe, a windowed program, and its icon)
#   osx-*      lanehold-V-osx-*.zip (Lanehold.app, unsigned)
# Every package's layout is checked at the end (packaging/check-layout.py).
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

all=(linux-x64 win-x64 osx-x64 osx-arm64)
case "${1:-all}" in
    all) rids=("${all[@]}") ;;
    linux-x64|win-x64|osx-x64|osx-arm64) rids=("$1") ;;
    -h|--help) sed -n '2,9p' "$0" | sed 's/^# \{0,1\}//'; exit 0 ;;
    *) echo "publish.sh: unknown target \"$1\"; use one of: ${all[*]} all" >&2; exit 2 ;;
esac
command -v dotnet >/dev/null 2>&1 || { echo "publish.sh: the .NET 10 SDK is needed (no 'dotnet' command)" >&2; exit 127; }
command -v python3 >/dev/null 2>&1 || { echo "publish.sh: python3 is needed to pack and check the downloads" >&2; exit 127; }

version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props)
[ -n "$version" ] || { echo "publish.sh: no <Version> in Directory.Build.props" >&2; exit 1; }
out=$PWD/out
mkdir -p "$out"
echo "publish: Lanehold $version for ${rids[*]}"

# the icon is painted by the game's own code, so it is drawn fresh for every publish
icons=$out/icon
rm -rf "$icons"
dotnet build -c Release -v q -nologo src/Lanehold.Desktop >&2
dotnet src/Lanehold.Desktop/bin/Release/net10.0/lanehold.dll icon --out "$icons" >/dev/null

# zip_dir ZIP BASE ENTRY: ENTRY (under BASE) and everything in it, keeping the execute bits
# (python's zipfile stores the file modes), so the .app opens on a Mac
zip_dir() {
    python3 - "$@" <<'PY'
import os, sys, zipfile
target, base, entry = sys.argv[1:]
with zipfile.ZipFile(target, "w", zipfile.ZIP_DEFLATED, compresslevel=9) as z:
    for folder, dirs, files in os.walk(os.path.join(base, entry)):
        dirs.sort()
        z.write(folder, os.path.relpath(folder, base))
        for name in sorted(files):
            path = os.path.join(folder, name)
            z.write(path, os.path.relpath(path, base))
PY
}

publish() {
    local rid=$1 dir=$out/$1
    rm -rf "$dir"
    local extra=()
    # the icon inside the .exe, as Explorer and the taskbar show it
    [ "$rid" = win-x64 ] && extra+=(-p:LaneholdIcon="$icons/lanehold.ico")
    dotnet publish src/Lanehold.Desktop -c Release -r "$rid" --self-contained -nologo -v q \
        -p:PublishSingleFile=true -p:IncludeNativeLibrariesForSelfExtract=true -p:EnableCompressionInSingleFile=true \
        -p:PublishTrimmed=true -p:PublishReadyToRun="${LANEHOLD_R2R:-true}" -p:DebugType=none -p:DebugSymbols=false \
        "${extra[@]}" -o "$dir" >&2
    echo "publish: $rid -> out/$rid ($(du -sh "$dir" | cut -f1))"
}

linux_packages() {
    local dir=$out/linux-x64 stage=$out/stage/lanehold-$version-linux-x64 today
    today=$(date -u +%Y-%m-%d)
    rm -rf "$out/stage" && mkdir -p "$stage/icons"
    cp "$dir/lanehold" "$stage/"
    cp "$icons"/lanehold-*.png "$stage/icons/"
    cp "$icons/lanehold-256.png" "$stage/lanehold.png"
    cp packaging/org.lanehold.Lanehold.desktop packaging/install.sh "$stage/"
    sed -e "s/@VERSION@/$version/" -e "s/@DATE@/$today/" packaging/org.lanehold.Lanehold.metainfo.xml > "$stage/org.lanehold.Lanehold.metainfo.xml"
    tar -C "$out/stage" -czf "$out/lanehold-$version-linux-x64.tar.gz" --owner=0 --group=0 "lanehold-$version-linux-x64"
    echo "publish: out/lanehold-$version-linux-x64.tar.gz"

    local root=$out/stage/deb
    mkdir -p "$root/DEBIAN" "$root/usr/games" "$root/usr/share/applications" "$root/usr/share/metainfo" "$root/usr/share/doc/lanehold"
    install -m 755 "$dir/lanehold" "$root/usr/games/lanehold"
    sed "s|^Exec=.*|Exec=/usr/games/lanehold|" packaging/org.lanehold.Lanehold.desktop > "$root/usr/share/applications/org.lanehold.Lanehold.desktop"
    cp "$stage/org.lanehold.Lanehold.metainfo.xml" "$root/usr/share/metainfo/"
    for png in "$icons"/lanehold-*.png; do
        local size
        size=$(basename "$png" .png | sed 's/lanehold-//')
        install -D -m 644 "$png" "$root/usr/share/icons/hicolor/${size}x$size/apps/lanehold.png"
    done
    printf 'Lanehold %s\nA single-player lane-defence action game; everything in it is drawn and synthesised by its own code.\n' \
        "$version" > "$root/usr/share/doc/lanehold/copyright"
    local kib
    kib=$(du -sk "$root/usr" | cut -f1)
    sed -e "s/@VERSION@/$version/" -e "s/@SIZE@/$kib/" packaging/deb-control > "$root/DEBIAN/control"
    find "$root" -type d -exec chmod 755 {} +
    dpkg-deb --root-owner-group -Zxz --build "$root" "$out/lanehold_${version}_amd64.deb" >/dev/null
    echo "publish: out/lanehold_${version}_amd64.deb"
}

windows_package() {
    local dir=$out/win-x64
    cp "$icons/lanehold.ico" "$dir/"
    rm -rf "$out/stage" && mkdir -p "$out/stage" && cp -r "$dir" "$out/stage/Lanehold"
    rm -f "$out/lanehold-$version-win-x64.zip"
    zip_dir "$out/lanehold-$version-win-x64.zip" "$out/stage" Lanehold
    echo "publish: out/lanehold-$version-win-x64.zip"
}

mac_package() {
    local rid=$1 dir=$out/$1 app
    app=$dir/Lanehold.app
    mkdir -p "$app/Contents/MacOS" "$app/Contents/Resources"
    mv "$dir/lanehold" "$app/Contents/MacOS/lanehold"
    chmod 755 "$app/Contents/MacOS/lanehold"
    cp "$icons/lanehold.icns" "$app/Contents/Resources/"
    sed "s/@VERSION@/$version/g" packaging/Info.plist > "$app/Contents/Info.plist"
    printf 'APPL????' > "$app/Contents/PkgInfo"
    rm -f "$out/lanehold-$version-$rid.zip"
    zip_dir "$out/lanehold-$version-$rid.zip" "$dir" Lanehold.app
    echo "publish: out/lanehold-$version-$rid.zip"
}

for rid in "${rids[@]}"; do
    publish "$rid"
    case "$rid" in
        linux-x64) linux_packages ;;
        win-x64) windows_package ;;
        osx-*) mac_package "$rid" ;;
    esac
done
rm -rf "$out/stage"
python3 packaging/check-layout.py "$out" "$version" "${rids[@]}"
