# Sourced by play.sh and test.sh: what the machine must have, and how to get it on Debian and Ubuntu.

# Alternatives are joined by "|", since some libraries change their name from release to release.
PLAY_PACKAGES="libgl1 libgl1-mesa-dri libegl1 libfontconfig1 libicu72|libicu74|libicu76|libicu78|libicu70 libssl3|libssl3t64
  libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6 fonts-lxgw-wenkai|fonts-noto-cjk"
TEST_PACKAGES="$PLAY_PACKAGES xvfb xauth xdotool"
# For tools/bake.sh: the simplified script comes from OpenCC, most instruments from a General MIDI sound font, and the
# lettering of pictures and signs from LXGW WenKai.
BAKE_PACKAGES="opencc fluid-soundfont-gm fonts-lxgw-wenkai"
# For tools/try-windows.sh, which runs the Windows build under Wine.
WINE_PACKAGES="$PLAY_PACKAGES wine xvfb xdotool imagemagick"

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

is_installed() { [ "$(dpkg-query -W -f='${db:Status-Status}' "$1" 2>/dev/null)" = installed ]; }
is_offered() { apt-cache policy "$1" 2>/dev/null | grep 'Candidate: [0-9]' >/dev/null; }

# first_that TEST "a|b|c" prints the first alternative that passes.
first_that() {
  local name
  for name in ${2//|/ }; do
    if "$1" "$name"; then echo "$name"; return; fi
  done
  return 1
}

need() {
  if ! command -v dotnet >/dev/null; then
    echo "Reedwater needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
  command -v apt-get >/dev/null || return 0

  local choice missing=() names=() as_root=()
  for choice in $1; do
    first_that is_installed "$choice" >/dev/null || missing+=("$choice")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" -eq 0 ]; then
    echo "Installing: ${missing[*]%%|*}"
  else
    echo "Installing with sudo: ${missing[*]%%|*}"
    as_root=(sudo)
  fi
  "${as_root[@]}" apt-get update -qq
  for choice in "${missing[@]}"; do names+=("$(LC_ALL=C first_that is_offered "$choice" || echo "${choice%%|*}")"); done
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${names[@]}" >/dev/null
}
