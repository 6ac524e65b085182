# Sourced by play.sh and test.sh.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

play_packages=(fonts-quicksand fonts-wqy-microhei libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0
    libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libpulse0)
test_packages=(xvfb xdotool openbox)

# Installs those of the named Debian packages that are missing, or says how to.
install_missing() {
    if ! command -v dotnet >/dev/null; then
        echo "Quorvane Tower needs the .NET 10 SDK." >&2
        exit 1
    fi
    command -v dpkg-query >/dev/null || return 0

    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null) =~ (^|$'\n')installed ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    ((EUID == 0)) || as_root=(sudo -n)
    if "${as_root[@]}" true 2>/dev/null; then
        echo "Installing ${missing[*]}" >&2
        "${as_root[@]}" apt-get update -qq >/dev/null || true
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null && return
    fi
    echo "Some packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
}
