# Shared by run, test and tool: makes sure of the system packages they need, and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

drawing_packages=(libfontconfig1 fonts-quicksand fonts-wqy-microhei)
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3)
test_packages=(xvfb xdotool)

if ! command -v dotnet >/dev/null; then
    echo "Tesselune needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
    exit 1
fi

is_present() {
    if command -v dpkg-query >/dev/null; then
        [[ $(dpkg-query -W -f '${Status}' "$1" 2>/dev/null) == *"ok installed"* ]]
        return
    fi
    case $1 in
        fonts-quicksand) [[ $(fc-list Quicksand 2>/dev/null) ]] ;;
        fonts-wqy-microhei) [[ $(fc-list :lang=zh 2>/dev/null) ]] ;;
        libgl1-mesa-dri) true ;;
        lib*) PATH=$PATH:/sbin ldconfig -p 2>/dev/null | grep -i "$(sed -E 's/-?[0-9]$/.so/' <<<"$1")" >/dev/null ;;
        xvfb) command -v Xvfb >/dev/null ;;
        *) command -v "$1" >/dev/null ;;
    esac
}

# What cannot be installed is named, and the work goes on: the game gets by without most of it.
need() {
    [[ $(uname) == Linux ]] || return 0
    local package missing=() as_root=()
    for package; do is_present "$package" || missing+=("$package"); done
    ((${#missing[@]})) || return 0

    if command -v apt-get >/dev/null; then
        echo "Installing missing system packages: ${missing[*]}" >&2
        ((EUID == 0)) || as_root=(sudo)
        "${as_root[@]}" apt-get update -qq >&2 || true
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends \
            "${missing[@]}" >&2 && return
    fi
    echo "Please install these packages (by their Debian names): ${missing[*]}" >&2
}

# Builds a project in Release, silently unless that fails, and becomes it. With --published first it is published
# instead, with the runtime and its code compiled ahead, and started as its own program: the game shows its first
# frame about half a second sooner.
build_and_run() {
    local published=
    if [[ $1 == --published ]]; then
        published=1
        shift
    fi
    local project=$1 name=${1##*/} output
    shift
    if [[ $published ]]; then
        output=$(dotnet publish "$root/$project" -c Release -v q 2>&1) || { echo "$output" >&2; exit 1; }
        exec "$root/artifacts/publish/$name/release/$name" "$@"
    fi
    output=$(dotnet build "$root/$project" -c Release -v q 2>&1) || { echo "$output" >&2; exit 1; }
    exec dotnet "$root/artifacts/bin/$name/release/$name.dll" "$@"
}
