# What ./play, ./test and ./bench need of the machine. Sourced, not run.

font_packages=(libfontconfig1 fontconfig fonts-inter fonts-noto-core fonts-noto-cjk)
window_packages=(curl xvfb xauth xdotool libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)

need_dotnet() {
    command -v dotnet >/dev/null || { echo "Viro needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2; exit 1; }
}

# Installs those of the Debian packages that are missing, if that needs no password.
install_packages() {
    local package missing=() as_root=()
    command -v apt-get >/dev/null || return 1
    for package in "$@"; do
        dpkg-query --show --showformat='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0
    if [ "$(id -u)" != 0 ]; then
        sudo -n true 2>/dev/null || return 1
        as_root=(sudo -n)
    fi
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

need_test_tools() {
    install_packages "${font_packages[@]}" "${window_packages[@]}" || command -v xvfb-run xdotool >/dev/null ||
        { echo "Please install: ${font_packages[*]} ${window_packages[*]}" >&2; exit 1; }
}

# macOS and Windows come with fonts for all twelve languages.
offer_fonts() {
    [ "$(uname)" = Linux ] || return 0
    local language missing=()
    for language in en ru th ja ko zh-cn zh-tw; do
        [ -n "$(fc-list ":lang=$language" family 2>/dev/null)" ] || missing+=("$language")
    done
    [ ${#missing[@]} = 0 ] || install_packages "${font_packages[@]}" ||
        echo "No font is installed for: ${missing[*]}. These packages bring them: fonts-inter fonts-noto-core fonts-noto-cjk" >&2
}

# Compiles ahead of time, together with the runtime, where that compiler and runtime can be had: the game starts sooner,
# and no screen stutters the first time. Where this processor has the vector instructions of the last decade, the code
# may use them, and less is left to compile at start.
build_quietly() {
    local output publish=(dotnet publish "$1" --configuration Release --nologo --verbosity quiet)
    local ahead=(-p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true -p:SelfContained=true)
    has_recent_vectors && ahead+=(-p:PublishReadyToRunCrossgen2ExtraArgs=--instruction-set:x86-64-v3)
    "${publish[@]}" "${ahead[@]}" >/dev/null 2>&1 ||
        output=$("${publish[@]}" 2>&1) || { echo "$output" >&2; exit 1; }
}

has_recent_vectors() {
    local flag flags
    [ "$(uname -m)" = x86_64 ] && flags=$(grep -m1 '^flags' /proc/cpuinfo 2>/dev/null) || return 1
    for flag in avx2 bmi1 bmi2 fma f16c abm movbe; do
        [[ " $flags " == *" $flag "* ]] || return 1
    done
}

on_virtual_display() {
    SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy xvfb-run --auto-servernum --server-args='-screen 0 1280x2200x24 -noreset' "$@"
}
