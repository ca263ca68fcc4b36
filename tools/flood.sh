#!/usr/bin/env bash
# Starts a real server on loopback with few open files allowed, floods it with idle connections and slow bodies, and
# shows that it is alive and serves a new player's login after. Fails when it is not, or when its memory ran away.
set -euo pipefail
cd "$(dirname "$0")/.."

dotnet build src/server -c Release -v quiet -nologo >/dev/null
data=$(mktemp -d)
server=""
cleanup() {
  [[ -n "$server" ]] && kill "$server" 2>/dev/null && wait "$server" 2>/dev/null
  rm -rf "$data"
}
trap cleanup EXIT

# A soft limit below the hard one: the server is to take what the hard one allows, and keep within that.
(ulimit -S -n 256 && ulimit -H -n 1024 && exec dotnet src/server/bin/Release/net10.0/Reedwater.Server.dll \
  serve --data "$data" --port 0) >"$data/out" 2>"$data/err" &
server=$!
for _ in $(seq 100); do grep -q fingerprint "$data/out" && break; sleep 0.1; done
port=$(sed -n 's|^Listening on https://127.0.0.1:\([0-9]*\)/$|\1|p' "$data/out")
fingerprint=$(sed -n 's|^Certificate fingerprint (SHA-256): ||p' "$data/out")
[[ -n "$port" && -n "$fingerprint" ]] || { cat "$data/out" "$data/err"; exit 1; }

echo "flood: a server with open files $(awk '/Max open files/ { print $4 " soft, " $5 " hard" }' "/proc/$server/limits")"
status=0
timeout 50 dotnet run tools/flood/Flood.cs -- 127.0.0.1 "$port" "$fingerprint" "$server" || status=$?
if [[ $status -ne 0 ]]; then
  echo "flood: the server did not hold; its log:"
  tail -n 20 "$data/err"
fi
exit $status
