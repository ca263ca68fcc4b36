#!/usr/bin/env bash
# Bakes content/ into assets/, after installing on Debian and Ubuntu what the bake needs. Options go to the bake:
# tools/bake.sh --help
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/needs.sh"
need "$BAKE_PACKAGES"
exec dotnet run -c Release --project "$root/tools/bake" -- "$@"
