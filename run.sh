#!/usr/bin/env bash
# Runs the game (any options are passed on: ./run.sh --scene Gallery, ./run.sh bench, ...).
# Everything else is fetched by dotnet itself on the first run (the raylib package and its native library).
set -euo pipefail
cd "$(dirname "$0")"
if ! command -v dotnet >/dev/null 2>&1; then
    echo "run.sh: the .NET 10 SDK is needed (the 'dotnet' command was not found)." >&2
    echo "        Install it from your system's packages or from dot.net, then run ./run.sh again." >&2
    exit 127
fi
if ! dotnet --list-sdks 2>/dev/null | grep -q '^10\.'; then
    echo "run.sh: the .NET 10 SDK is needed; this machine has: $(dotnet --list-sdks | tr '\n' ' ')" >&2
    exit 127
fi
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1
# build quietly, then run the built program, so that the game's own output stays readable
dotnet build -c Release -v q -nologo src/Lanehold.Desktop >&2
exec dotnet run -c Release --no-build --project src/Lanehold.Desktop -- "$@"
