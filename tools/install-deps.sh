# Sourced by run.sh and test.sh: installs missing Debian packages when apt-get is there and we may use it.
# CODERDAYS_DEPS=font asks only for a Chinese font, and only when the game would find none; anything else
# asks for everything the tests and the release use: Noto CJK (a font test reads its collection), the window-test
# tools, and zip for the packages.
has_chinese_font() {
    if [ -n "${CODERDAYS_FONT:-}" ] && { [ -f "$CODERDAYS_FONT" ] || [ -f "${CODERDAYS_FONT%#*}" ]; }; then
        return 0
    fi
    command -v fc-list >/dev/null 2>&1 && [ -n "$(fc-list :lang=zh-cn file 2>/dev/null)" ]
}
install_missing_packages() {
    local wanted=()
    if [ "${CODERDAYS_DEPS:-all}" = font ]; then
        has_chinese_font || wanted+=(fonts-noto-cjk)
    else
        wanted+=(fonts-noto-cjk xvfb xdotool x11-utils imagemagick zip)
    fi
    [ ${#wanted[@]} -eq 0 ] && return 0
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
