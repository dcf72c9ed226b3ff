#!/usr/bin/env bash
# Makes the archive in dist/ that plays on a machine without .NET: for Linux, kestrow-run-linux-x64.tar.gz; for
# Windows, kestrow-run-win-x64.zip, with a windowed program; for macOS, kestrow-run-osx-arm64.zip, which holds
# "Kestrow Run.app".
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

runtime=${1:-linux-x64}
if (($# > 1)) || [[ ! $runtime =~ ^(linux-x64|win-x64|osx-arm64)$ ]]; then
    echo "Usage: $0 [linux-x64|win-x64|osx-arm64]" >&2
    exit 2
fi

work=$PWD/artifacts/publish/$runtime
tools=$work/packaging
icons=$work/icons
version=$(sed -n 's|.*<Version>\(.*\)</Version>.*|\1|p' Directory.Build.props)
case $runtime in
    osx-*)
        top="Kestrow Run.app"
        game="$work/$top/Contents/MacOS"
        notices="$work/$top/Contents/Resources/licences"
        archive=dist/kestrow-run-$runtime.zip
        ;;
    win-*)
        top=kestrow-run game=$work/kestrow-run notices=$work/kestrow-run/licences
        archive=dist/kestrow-run-$runtime.zip
        ;;
    *)
        top=kestrow-run game=$work/kestrow-run notices=$work/kestrow-run/licences
        archive=dist/kestrow-run-$runtime.tar.gz
        ;;
esac

# The text of one element of a package's manifest.
field() { sed -n "s|.*<$1\( [^>]*\)\{0,1\}>\([^<]*\)</$1>.*|\2|p" "$2"/*.nuspec; }

# Lists every package that the program was published with, and copies the notices that each one carries.
collect_notices() {
    local cache package folder
    cache=$(dotnet nuget locals global-packages --list | sed 's/^[^ ]* //')
    mkdir -p "$(dirname "$notices")"
    cp -R docs/licences "$notices"
    for package in $(sed -n 's|^    "\(runtimepack\.\)\{0,1\}\([^"]*/[^"]*\)": {.*|\2|p' "$game/kestrow-run.deps.json"); do
        folder=$cache/$(tr '[:upper:]' '[:lower:]' <<<"$package")
        [[ -d $folder ]] || continue # One of our own projects.

        printf '\n%s\n  by %s\n  %s\n  licence: %s\n' "${package/\// }" "$(field authors "$folder")" \
            "$(field copyright "$folder" | grep . || echo 'Copyright its authors')" "$(field license "$folder")" \
            >>"$notices/README.txt"
        find "$folder" -maxdepth 1 -type f \( -iname 'licen[cs]e*' -o -iname '*notices*' \) | while read -r notice; do
            mkdir -p "$notices/${package%/*}"
            cp "$notice" "$notices/${package%/*}/"
        done
    done
}

packaging() { dotnet "$tools/kestrow-packaging.dll" "$@"; }

# The Finder reads what a bundle is from this: its program, icon, version, and the oldest macOS that can run it,
# which is the newest that any of its native libraries was built for.
write_info_plist() {
    local minimum
    minimum=$(packaging macos-minimum "$game/kestrow-run" "$game"/*.dylib)
    cp "$icons/kestrow-run.icns" "$work/$top/Contents/Resources/"
    cat >"$work/$top/Contents/Info.plist" <<PLIST
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
    <key>CFBundleDevelopmentRegion</key>
    <string>en</string>
    <key>CFBundleDisplayName</key>
    <string>Kestrow Run</string>
    <key>CFBundleExecutable</key>
    <string>kestrow-run</string>
    <key>CFBundleIconFile</key>
    <string>kestrow-run.icns</string>
    <key>CFBundleIdentifier</key>
    <string>run.kestrow.game</string>
    <key>CFBundleInfoDictionaryVersion</key>
    <string>6.0</string>
    <key>CFBundleName</key>
    <string>Kestrow Run</string>
    <key>CFBundlePackageType</key>
    <string>APPL</string>
    <key>CFBundleShortVersionString</key>
    <string>$version</string>
    <key>CFBundleVersion</key>
    <string>$version</string>
    <key>LSApplicationCategoryType</key>
    <string>public.app-category.casual-games</string>
    <key>LSMinimumSystemVersion</key>
    <string>$minimum</string>
    <key>NSHighResolutionCapable</key>
    <true/>
</dict>
</plist>
PLIST
    echo "macOS $minimum or later"
}

rm -rf "$work/$top" "$icons"
dotnet publish desktop/packaging -c Release -v quiet -o "$tools" --artifacts-path "$work/build"
packaging icons content/Resources/UI/Titles/Logo.svg "$icons"

dotnet publish desktop -c Release -v quiet -r "$runtime" --self-contained -o "$game" --artifacts-path "$work/build" \
    -p:PublishReadyToRun=true -p:DebugType=none -p:ApplicationIcon="$icons/kestrow-run.ico"

# A developer's own settings hold passwords.
find "$game" \( -name '*.local.json' -o -name '*.pdb' \) -delete
collect_notices
[[ $runtime != osx-* ]] || write_info_plist

mkdir -p dist
rm -f "$archive"
if [[ $archive == *.zip ]]; then
    # The zip keeps the programs' executable bits, which macOS needs.
    packaging zip "$work/$top" "$archive"
else
    tar -czf "$archive" -C "$work" "$top"
fi
echo "$archive"
