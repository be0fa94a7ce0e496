#!/bin/sh
# Makes the two sheets of every weapon (at rest and mid-shot) in the folder given, by default the current one.
# Build first: dotnet build -c Release
set -e
root=$(cd "$(dirname "$0")/.." && pwd)
mkdir -p "${1:-.}"
cd "${1:-.}"
dotnet run -c Release --no-build --project "$root/tools/playtest" -- "$root/tools/sheets.play"
