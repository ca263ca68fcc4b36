#!/usr/bin/env bash
# Tries the Windows build under Wine, against a server that runs natively: the game must open its window, find a Chinese font
# and show the privacy window, refuse to run twice on one data folder, and quit when it is asked to close as Windows asks.
# Wine cannot make the self-signed certificate of the game's own server, so that part is left to a real Windows.
#   tools/try-windows.sh [FOLDER]   FOLDER holds a win-x64 build; without it one is published into out/publish/win-x64.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/needs.sh"
need "$WINE_PACKAGES"

game=${1:-$root/out/publish/win-x64}
[ $# -gt 0 ] || dotnet publish "$root/src/desktop" -c Release -r win-x64 --self-contained true -o "$game" -v quiet
dotnet build "$root/src/server" -c Release -v quiet >/dev/null

work=$(mktemp -d)
shot=$root/out/windows/privacy.png
pids=()
finish() {
  # Wine's own services belong to the prefix, and end with it.
  [ ! -d "$work/prefix" ] || WINEPREFIX=$work/prefix wineserver -k 2>/dev/null || true
  for pid in "${pids[@]}"; do kill "$pid" 2>/dev/null || true; done
  wait
  rm -rf "$work"
}
trap finish EXIT
# A signal, even that of a closed pipe, ends the script through its exit, which cleans up.
trap 'exit 1' HUP INT TERM PIPE

fail() {
  echo "try-windows: $1" >&2
  for log in "$work"/*.log; do sed "s|^|${log##*/}: |" "$log" >&2; done
  exit 1
}

# await SECONDS COMMAND...: runs the command every tenth of a second until it succeeds, for at most that long.
await() {
  local tries
  for ((tries = $1 * 10; tries > 0; tries--)); do
    if "${@:2}"; then return; fi
    sleep 0.1
  done
  return 1
}

started=$SECONDS
Xvfb -displayfd 3 -screen 0 1280x800x24 -nolisten tcp 3>"$work/display" 2>"$work/xvfb.log" &
pids+=($!)
await 10 test -s "$work/display" || fail "The display did not start."
export DISPLAY=:$(cat "$work/display")

dotnet "$root/src/server/bin/Release/net10.0/Reedwater.Server.dll" serve --data "$work/server" --port 0 >"$work/server.log" 2>&1 &
pids+=($!)
await 60 grep -qs fingerprint "$work/server.log" || fail "The server did not start within a minute."
address=$(grep -o 'https://[^ ]*' "$work/server.log")
fingerprint=$(awk '/fingerprint/ { print $NF }' "$work/server.log")

export WINEPREFIX=$work/prefix WINEDEBUG=-all SDL_AUDIO_DRIVER=dummy
# Without these two, a new prefix offers to download Wine's own .NET and browser.
WINEDLLOVERRIDES=mscoree,mshtml= wineboot --init >"$work/wine.log" 2>&1
booted=$SECONDS

# A crash ends the game at once, instead of waiting in Wine's debugger.
WINEDLLOVERRIDES=winedbg.exe=d wine "$game/Reedwater.Desktop.exe" --server "$address" --fingerprint "$fingerprint" --debug \
  >"$work/game.log" 2>&1 &
player=$!
pids+=($player)
is_asking() {
  kill -0 "$player" 2>/dev/null || fail "The game ended before it showed the privacy window."
  grep -qs '^Window TPrivacyPolicy_Window' "$work/game.log"
}
await 120 is_asking || fail "The game did not reach the privacy window within two minutes."

# The share of a region's pixels that pass a test, in the window's own pixels.
share() { convert "$work/shot.png" -crop "$1" +repage -fx "$2" -format '%[fx:mean]' info:; }
within() { awk -v x="$1" -v low="$2" -v high="$3" 'BEGIN { exit !(x >= low && x <= high) }'; }
# The window's red heading, and below it a page of dark writing on light paper. The title behind it has neither.
shows_privacy() {
  import -window "$(xdotool search --name Reedwater | head -1)" "$work/shot.png" 2>/dev/null || return 1
  heading=$(share 325x40+245+66 'r > 0.55 && g < 0.35 && b < 0.35')
  writing=$(share 750x400+247+120 'intensity < 0.35')
  paper=$(share 750x400+247+120 'intensity > 0.8')
  within "$heading" 0.12 0.4 && within "$writing" 0.06 0.25 && within "$paper" 0.65 0.95
}
heading=none writing=none paper=none is_shown=false
await 10 shows_privacy && is_shown=true
mkdir -p "${shot%/*}"
cp "$work/shot.png" "$shot" 2>/dev/null || fail "The game's window could not be found on the display."
$is_shown || fail "The window ($shot) does not show the privacy window: red heading $heading, writing $writing, paper $paper."
shown=$SECONDS

# A second copy with the same data folder refuses to start, and says why in a message box, which is answered here.
wine "$game/Reedwater.Desktop.exe" --server "$address" >"$work/second.log" 2>&1 &
second=$!
pids+=($second)
is_boxed=false
is_refused() {
  if xdotool search --name '^Reedwater$' windowfocus --sync key Return 2>/dev/null; then is_boxed=true; fi
  ! kill -0 "$second" 2>/dev/null
}
await 30 is_refused || fail "A second copy of the game did not end within 30 s."
status=0
wait "$second" || status=$?
[ $status -eq 1 ] && $is_boxed && grep -q 'already running' "$work/second.log" ||
  fail "A second copy of the game exited with $status, and showed a message box: $is_boxed."

# As taskkill without /f, or the task manager's End task: a message to the window, which the game takes as its close button.
wine taskkill /im Reedwater.Desktop.exe >/dev/null
is_gone() { ! kill -0 "$player" 2>/dev/null; }
await 20 is_gone || fail "The game did not quit within 20 s of being asked to close."
status=0
wait "$player" || status=$?
[ $status -eq 0 ] || fail "The game, asked to close, exited with $status."
device_id=$(echo "$WINEPREFIX"/drive_c/users/*/AppData/Local/Reedwater/device-id)
[ -f "$device_id" ] || fail "The game kept no device id in %LOCALAPPDATA%\\Reedwater."
# Wine turns the file's access list into modes: the user alone, and no others.
[[ $(stat -c %a "$device_id") == *0 ]] || fail "Others may read the device id: $(stat -c %A "$device_id")."

echo "Windows build under Wine: privacy window shown ($shot), a second copy refused, and closed on request;" \
  "$((booted - started)) s to set Wine up, $((shown - booted)) s to the privacy window, $((SECONDS - shown)) s for the rest."
