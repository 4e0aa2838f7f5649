# Sourced by run.sh and test.sh: installs missing Debian packages when apt-get is there and we may use it.
# CODERDAYS_DEPS=font asks only for the Chinese font; anything else also asks for the window-test tools.
install_missing_packages() {
    local wanted=(fonts-noto-cjk)
    if [ "${CODERDAYS_DEPS:-all}" != font ]; then
        wanted+=(xvfb xdotool imagemagick)
    fi
    command -v apt-get >/dev/null 2>&1 || return 0
    local missing=()
    for package in "${wanted[@]}"; do
        dpkg -s "$package" >/dev/null 2>&1 || missing+=("$package")
    done
    [ ${#missing[@]} -eq 0 ] && return 0
    local sudo=""
    if [ "$(id -u)" -ne 0 ]; then
        if command -v sudo >/dev/null 2>&1 && sudo -n true 2>/dev/null; then
            sudo="sudo"
        else
            echo "Missing packages: ${missing[*]}. Install them with: sudo apt-get install -y ${missing[*]}" >&2
            return 0
        fi
    fi
    echo "Installing ${missing[*]} ..." >&2
    $sudo apt-get update -qq
    DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y -qq "${missing[@]}" >/dev/null
}
install_missing_packages
