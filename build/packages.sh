# Sourced by ./play and ./test: installs the Debian packages that this machine lacks.

play_packages=(fonts-quicksand fonts-wqy-microhei libfontconfig1 tzdata libgl1
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6)
test_packages=("${play_packages[@]}" xvfb xdotool imagemagick libgl1-mesa-dri openssl)

need_packages() {
  if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed, and 'dotnet' is not on the PATH." >&2
    exit 1
  fi

  if ! command -v dpkg-query >/dev/null || ! command -v apt-get >/dev/null; then
    echo "This is not a Debian system. Please make sure that it has its counterparts of: $*" >&2
    return
  fi

  local missing=() package answer=n sudo=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" -ne 0 ]; then
    [ -t 0 ] && read -r -p "Install ${missing[*]} with sudo? [y/N] " answer
    if [[ $answer != [yY]* ]]; then
      echo "Going on without: ${missing[*]}" >&2
      return
    fi
    sudo=(sudo)
  fi

  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}
