# Shared by ./play, ./test and ./dev: finds the repository and sees to what the system must provide.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
    echo "Lantern Road needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
    exit 1
fi

game_packages=(libfontconfig1 fonts-noto-core fonts-noto-cjk libgl1 libgl1-mesa-dri libx11-6 libxext6 libxrandr2 libxcursor1 libxi6)
screenless_packages=(xvfb xauth)

# Installs the Debian packages that are missing, or says which they are. Other systems bring their own.
need() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    [ "$(id -u)" = 0 ] || as_root=(sudo -n)
    echo "Installing ${missing[*]}" >&2
    if ! { "${as_root[@]}" apt-get update -qq &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null 2>&1; then
        echo "Please install them first: sudo apt-get install ${missing[*]}" >&2
        exit 1
    fi
}

# Builds a project or the solution, and is silent unless that fails.
build() {
    local output
    if ! output=$(dotnet build "$root/$1" --configuration "$configuration" --verbosity quiet -nodeReuse:false 2>&1); then
        echo "$output" >&2
        exit 1
    fi
}

# The path of a built program.
program() {
    echo "$root/artifacts/bin/$1/$(echo "$configuration" | tr '[:upper:]' '[:lower:]')/LanternRoad.$1.dll"
}

configuration=${LANTERNROAD_CONFIGURATION:-Release}
