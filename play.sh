#!/usr/bin/env bash
# Builds Reedwater and starts it. Options go to the game: ./play.sh --help
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/needs.sh"
need "$PLAY_PACKAGES"

# Compiled ahead of time for this machine, together with the runtime, since compiling at start-up would delay the first
# screen by a fifth of a second. Compiled alone, the game would still compile at start-up the runtime's generic code that it
# uses with its own types, and the server's, over a thousand methods.
game="$root/out/game"
if ! log=$(dotnet publish "$root/src/desktop" -c Release --use-current-runtime --self-contained true -p:PublishReadyToRun=true \
  -p:PublishReadyToRunComposite=true -o "$game" -v quiet 2>&1); then
  echo "$log" >&2
  exit 1
fi
exec "$game/Reedwater.Desktop" "$@"
