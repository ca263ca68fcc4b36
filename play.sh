#!/usr/bin/env bash
# Builds Reedwater and starts it. Options go to the game: ./play.sh --help
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/needs.sh"
need "$PLAY_PACKAGES"

# Compiled ahead of time for this machine, since compiling at start-up would delay the first screen by a tenth of a second.
game="$root/out/game"
if ! log=$(dotnet publish "$root/src/desktop" -c Release --use-current-runtime --self-contained false -p:PublishReadyToRun=true \
  -o "$game" -v quiet 2>&1); then
  echo "$log" >&2
  exit 1
fi
exec dotnet "$game/Reedwater.Desktop.dll" "$@"
