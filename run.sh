#!/usr/bin/env bash
# Runs the game (any options are passed on: ./run.sh --scene Gallery, ./run.sh bench, ...).
# Everything else is fetched by dotnet itself on the first run (the raylib package and its native library).
# The game is built only when a source file changed since run.sh last built it; then the built
# program starts directly, without dotnet's own start-up in between.
set -euo pipefail
cd "$(dirname "$0")"
if ! command -v dotnet >/dev/null 2>&1; then
    echo "run.sh: the .NET 10 SDK is needed (the 'dotnet' command was not found)." >&2
    echo "        Install it from your system's packages or from dot.net, then run ./run.sh again." >&2
    exit 127
fi
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1
out=src/Lanehold.Desktop/bin/Release/net10.0
stamp=$out/.built-by-run.sh
# the sources: every file under src/ (not the build's own bin/ and obj/) and the build settings
sources() { find src Directory.Build.props .editorconfig \( -name bin -o -name obj \) -prune -o -type f -print 2>/dev/null | LC_ALL=C sort; }
# a build is needed when a source is newer than the last build, or one was added or deleted since
changed() {
    [ -f "$stamp" ] && [ -f "$out/lanehold.dll" ] || return 0
    [ -n "$(find src Directory.Build.props .editorconfig \( -name bin -o -name obj \) -prune -o -type f -newer "$stamp" -print -quit 2>/dev/null)" ] \
        || [ "$(sources)" != "$(cat "$stamp")" ]
}
# copies started together wait for one another here, so only one builds and the rest find it built
mkdir -p "$out"
if command -v flock >/dev/null 2>&1; then exec 8>"$out/.run.sh.lock" && flock 8; fi
if changed; then
    if ! dotnet --list-sdks 2>/dev/null | grep -q '^10\.'; then
        echo "run.sh: the .NET 10 SDK is needed; this machine has: $(dotnet --list-sdks | tr '\n' ' ')" >&2
        exit 127
    fi
    # build quietly, so that the game's own output stays readable
    started=$(date +%s)
    sources > "$stamp.next"
    dotnet build -c Release -v q -nologo src/Lanehold.Desktop >&2
    # the time before the build: a file saved during it makes the next run build again
    mv -f "$stamp.next" "$stamp"
    echo "run.sh: built in $(( $(date +%s) - started )) s" >&2
else
    echo "run.sh: no source changed since the last build; starting the built game" >&2
fi
exec 8>&-
if [ -x "$out/lanehold" ]; then exec "$out/lanehold" "$@"; fi
exec dotnet "$out/lanehold.dll" "$@"
