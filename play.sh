#!/usr/bin/env bash
# Builds Reedwater and starts it. Options go to the game: ./play.sh --help
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/needs.sh"
need "$PLAY_PACKAGES"

if ! log=$(dotnet build "$root/src/desktop" -c Release -v quiet 2>&1); then
  echo "$log" >&2
  exit 1
fi
exec dotnet "$root/src/desktop/bin/Release/net10.0/Reedwater.Desktop.dll" "$@"
