# Sourced by play.sh, test.sh and playtest.sh, which set $root to the repository.

# What the window, its text and its sound need on Debian and its relatives.
game_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6
  libfontconfig1 fonts-noto-cjk)

# Installs those of the named packages that are missing. Other systems bring their own.
install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package sudo=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing missing packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2 </dev/null
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null </dev/null
}

# Builds a project or the solution in Release, and speaks only if that fails.
build() {
  command -v dotnet >/dev/null || { echo "Install the .NET 10 SDK first: https://dotnet.microsoft.com/download" >&2; exit 1; }
  local output
  output=$(dotnet build "$root/$1" -c Release -v quiet -nodeReuse:false 2>&1 </dev/null) || { echo "$output" >&2; exit 1; }
}
