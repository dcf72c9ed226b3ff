#!/usr/bin/env bash
# Makes dist/kestrow-run-RUNTIME.tar.gz, which plays from any folder on a machine without .NET.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

runtime=${1:-linux-x64}
if (($# > 1)) || [[ ! $runtime =~ ^(linux-x64|win-x64|osx-arm64)$ ]]; then
    echo "Usage: $0 [linux-x64|win-x64|osx-arm64]" >&2
    exit 2
fi

work=$PWD/artifacts/publish/$runtime
game=$work/kestrow-run
archive=dist/kestrow-run-$runtime.tar.gz

# The text of one element of a package's manifest.
field() { sed -n "s|.*<$1\( [^>]*\)\{0,1\}>\([^<]*\)</$1>.*|\2|p" "$2"/*.nuspec; }

# Lists every package that the program was published with, and copies the notices that each one carries.
collect_notices() {
    local cache package folder
    cache=$(dotnet nuget locals global-packages --list | sed 's/^[^ ]* //')
    cp -R docs/licences "$game/licences"
    for package in $(sed -n 's|^    "\(runtimepack\.\)\{0,1\}\([^"]*/[^"]*\)": {.*|\2|p' "$game/kestrow-run.deps.json"); do
        folder=$cache/$(tr '[:upper:]' '[:lower:]' <<<"$package")
        [[ -d $folder ]] || continue # One of our own projects.

        printf '\n%s\n  by %s\n  %s\n  licence: %s\n' "${package/\// }" "$(field authors "$folder")" \
            "$(field copyright "$folder" | grep . || echo 'Copyright its authors')" "$(field license "$folder")" \
            >>"$game/licences/README.txt"
        find "$folder" -maxdepth 1 -type f \( -iname 'licen[cs]e*' -o -iname '*notices*' \) | while read -r notice; do
            mkdir -p "$game/licences/${package%/*}"
            cp "$notice" "$game/licences/${package%/*}/"
        done
    done
}

rm -rf "$game"
dotnet publish desktop -c Release -v quiet -r "$runtime" --self-contained -o "$game" --artifacts-path "$work/build" \
    -p:PublishReadyToRun=true -p:DebugType=none

# A developer's own settings hold passwords.
find "$game" \( -name '*.local.json' -o -name '*.pdb' \) -delete
collect_notices

mkdir -p dist
tar -czf "$archive" -C "$work" kestrow-run
echo "$archive"
