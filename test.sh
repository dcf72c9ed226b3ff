#!/usr/bin/env bash
# Builds everything and runs every test. Arguments go to `dotnet test`, for example --filter Camera.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The window tests need a virtual display with software OpenGL, text needs a font, and the native ad bridge is tested
# against a small C library.
install_missing_packages() {
    [[ -f /etc/debian_version ]] || return 0
    local package missing=() as_root=()
    for package in xvfb xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 \
        libxrandr2 libfontconfig1 fonts-dejavu-core gcc libc6-dev; do
        [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing ${missing[*]}"
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}"
}

# Adds up one counter over the result files of all test projects.
count() {
    grep -ho '<Counters [^>]*' "$results"/*.trx 2>/dev/null | grep -o " $1=\"[0-9]*" |
        awk -F'"' '{ sum += $2 } END { print sum + 0 }' || true
}

install_missing_packages
dotnet build -c Release -v quiet

results=artifacts/test-results
rm -rf "$results"
status=0
dotnet test -c Release --no-build --logger trx --results-directory "$results" --blame-hang-timeout 5m \
    --blame-hang-dump-type none "$@" || status=$?

passed=$(count passed)
failed=$(count failed)
if ((failed == 0 && (status != 0 || passed == 0))); then
    echo "The test run broke off, or found no tests." >&2
    status=1
fi
echo "$passed passed, $failed failed"
exit "$status"
