#!/usr/bin/env bash
# Builds everything and runs every test. Options go to dotnet test: ./test.sh --filter Playthrough
set -euo pipefail
cd "$(dirname "$0")"
source tools/needs.sh
need "$TEST_PACKAGES"

dotnet build -c Release -v quiet
dotnet test -c Release --no-build "$@"
