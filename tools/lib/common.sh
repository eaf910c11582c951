# Shared by the project's scripts: installing system packages, and building a program when it is stale.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What a window needs, and what gives the game its voice.
window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libx11-xcb1 libxcursor1 libxext6 libxi6 libxinerama1 libxrandr2)
speech_packages=(espeak-ng)

# On Debian and Ubuntu, installs those of the named packages that are missing. Elsewhere it does nothing.
need_packages() {
    command -v apt-get >/dev/null || return 0
    local installed package missing=() as_root=()
    installed=$(dpkg-query --show --showformat='${db:Status-Status} ${Package}\n' "$@" 2>/dev/null) || true
    for package; do
        grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing system packages: ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq </dev/null >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" \
        </dev/null >/dev/null && return 0
    echo "Could not install them; run: sudo apt-get install ${missing[*]}" >&2
    return 1
}

# build PROJECT_FOLDER ASSEMBLY [ROOT]: builds the program of a source tree (this one unless named) if a source is newer
# than its last build, and sets $output to the folder of the build.
build() {
    local tree=${3:-$root} log lock=
    output=$tree/artifacts/bin/$(basename "$1")/release
    mkdir -p "$output"
    # Scripts started at once build one after the other, and the later ones find the build done.
    if command -v flock >/dev/null; then
        exec {lock}>"$output.lock"
        flock "$lock"
    fi
    if [ ! -e "$output/built" ] ||
        [ -n "$(find "$tree/src" "$tree"/tools/Crestoval.* "$tree"/Directory.* -newer "$output/built" -print -quit)" ]; then
        echo "Building $2..." >&2
        touch "$output/building"
        log=$(dotnet build "$tree/$1" --configuration Release --verbosity quiet 2>&1 </dev/null) || { echo "$log" >&2; exit 1; }
        mv "$output/building" "$output/built"
    fi
    [ -z "$lock" ] || exec {lock}>&-
}

# start PROJECT_FOLDER ASSEMBLY [ARGUMENT...]: builds the program if a source is newer than the last build, and becomes it.
start() {
    build "$1" "$2"
    exec dotnet "$output/$2.dll" "${@:3}"
}

# Runs the calling script again under a virtual display when there is no real one.
need_display() {
    if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}" ]; then
        need_packages xvfb xauth
        exec xvfb-run --auto-servernum --server-args='-screen 0 1920x1200x24' "$0" "$@"
    fi
}
