# shellcheck shell=bash
# Shared by the scripts at the top of the repository, which source it.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "Install the .NET 10 SDK first: dotnet was not found." >&2
  exit 1
fi

game_packages=(fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)

# Installs those of the named Debian packages that are missing. Other systems bring their own.
install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  echo "Installing missing packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# Builds a project or the solution in Release, and prints only what goes wrong.
build() {
  local output
  output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || {
    echo "$output" >&2
    return 1
  }
}
