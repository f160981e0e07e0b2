# Sourced by play.sh and test.sh: what the machine needs besides the .NET SDK, and how to get it.

GAME_PACKAGES=(fonts-noto-cjk libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)
# The Windows build is played under Wine, with a Chinese locale compiled from the sources in locales, and once with Latin fonts only.
# xprop, in x11-utils, reads the icon of a window.
TEST_PACKAGES=(xvfb xdotool x11-utils wine wine64 locales fonts-dejavu-core)

is_installed() {
  # Any of the fonts that the game asks for by name will do.
  if [[ $1 == fonts-noto-cjk && $(fc-list : family 2>/dev/null) =~ Noto\ Sans\ CJK\ SC|Source\ Han\ Sans\ SC|WenQuanYi\ Micro\ Hei ]]; then
    return 0
  fi
  [[ $(dpkg-query --show --showformat='${Status}\n' "$1" 2>/dev/null) == *"ok installed"* ]]
}

install_missing() {
  if ! command -v dotnet >/dev/null; then
    echo "Zelmoria needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
    exit 1
  fi

  if ! command -v apt-get >/dev/null; then
    echo "There is no apt here, so nothing is installed. On Linux you need your distribution's equivalents of: $*"
    return
  fi

  local package missing=() apt=(env DEBIAN_FRONTEND=noninteractive apt-get --quiet)
  for package in "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing what is missing: ${missing[*]}"
  ((EUID == 0)) || apt=(sudo "${apt[@]}")
  "${apt[@]}" update || echo "The package lists could not all be updated; trying with those there are." >&2
  "${apt[@]}" install --yes --no-install-recommends "${missing[@]}"
}
