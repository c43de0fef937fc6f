# Shared by the other scripts: installs what they need on Debian, and elsewhere says what that is.

export DOTNET_CLI_TELEMETRY_OPTOUT=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

need_packages() {
    if ! command -v apt-get >/dev/null; then
        echo "This is not Debian: install the equivalents of these yourself if a step fails: $*" >&2
        return
    fi

    local missing=() package sudo=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    ((EUID == 0)) || sudo=(sudo)
    "${sudo[@]}" apt-get update -qq
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

has_dotnet() {
    [[ $(dotnet --list-sdks 2>/dev/null) =~ (^|$'\n')10\. ]]
}

# Debian does not package the SDK, so a machine without one gets it from Microsoft, into the user's home folder.
need_dotnet() {
    has_dotnet && return
    export DOTNET_ROOT="$HOME/.dotnet" PATH="$HOME/.dotnet:$PATH"
    has_dotnet && return
    need_packages ca-certificates curl libicu-dev
    curl -fsSL https://dot.net/v1/dotnet-install.sh | bash -s -- --channel 10.0 --install-dir "$DOTNET_ROOT"
}
