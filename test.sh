#!/usr/bin/env bash
# Runs every test (headless: no window or sound device is needed).
set -euo pipefail
cd "$(dirname "$0")"
if ! command -v dotnet >/dev/null 2>&1; then
    echo "test.sh: the .NET 10 SDK is needed (the 'dotnet' command was not found)." >&2
    exit 127
fi
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1
exec dotnet test Lanehold.sln -c Release "$@"
