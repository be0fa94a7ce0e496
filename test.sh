#!/usr/bin/env bash
# Checks the format, builds everything and runs all tests. Installs the window test's tools where they are missing.
set -euo pipefail
cd "$(dirname "$0")"

if ! command -v Xvfb >/dev/null || ! command -v xdotool >/dev/null; then
  as_root=$([ "$(id -u)" = 0 ] || echo sudo)
  $as_root apt-get update -qq
  $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq xvfb xdotool libgl1 libegl1 libgl1-mesa-dri libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1
fi

dotnet format whitespace --folder --verify-no-changes --exclude artifacts
dotnet build -c Release
dotnet run -c Release --no-build --project tools/bench -- --quick >/dev/null
dotnet test -c Release --no-build
