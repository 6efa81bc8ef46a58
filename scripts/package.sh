#!/usr/bin/env bash
# Builds a release that runs without the SDK or a checkout, for each runtime given (this machine's by default):
# package.sh [RID...], such as linux-x64, win-x64 or osx-arm64. Each becomes artifacts/packages/Glimora-VERSION-RID.tar.gz,
# or .zip for Windows, holding one folder Glimora/.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_UI_LANGUAGE=en
scripts/setup.sh --package

rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=("$(dotnet --info | sed -n 's/^ *RID: *//p' | head -n 1)")
version=$(dotnet msbuild src/Glimora.Desktop -getProperty:Version)
packages=$PWD/artifacts/packages

# The game draws with these, so that it looks the same on a machine without them. Each package's licence goes along.
font_file() { dpkg -L "$1" 2>/dev/null | grep -E "/$2\$" | head -n 1; }
fonts=(
  "fonts-quicksand|$(font_file fonts-quicksand Quicksand-Medium.ttf)"
  "fonts-quicksand|$(font_file fonts-quicksand Quicksand-Bold.ttf)"
  # One weight of the collection that has Simplified and Traditional Chinese and Korean; the bold is made up from it.
  "fonts-noto-cjk|$(font_file fonts-noto-cjk NotoSansCJK-Regular.ttc)"
)
for font in "${fonts[@]}"; do
  [ -f "${font#*|}" ] || { echo "A font of the Debian package ${font%%|*} is missing." >&2; exit 1; }
done

# The game's libraries and the baked content are those of the normal build, which the packages share.
scripts/build.sh src/Glimora.Desktop >&2

for rid in "${rids[@]}"; do
  echo "Packaging Glimora $version for $rid" >&2
  stage=$packages/$rid
  game=$stage/Glimora
  rm -rf "$stage"

  # A runtime given has build folders of its own (Directory.Build.props), so the normal build keeps its files.
  dotnet publish src/Glimora.Desktop -c Release -r "$rid" --self-contained -o "$game" -v quiet --nologo -clp:NoSummary >&2

  # Skia's native debug symbols are several times the size of the library.
  find "$game" -maxdepth 1 -name '*.pdb' ! -name 'Glimora*' -delete
  cp -R Resources "$game/Resources"
  cp -R artifacts/baked "$game/Baked"
  mkdir "$game/Fonts"
  for font in "${fonts[@]}"; do
    package=${font%%|*}
    cp "${font#*|}" "$game/Fonts/"
    cp "/usr/share/doc/$package/copyright" "$game/Fonts/$package-copyright.txt"
  done

  # The program checks this list before anything else, to tell a damaged or half-unpacked package: every file has to be
  # there, and all but the content, which players edit, of the size listed.
  (cd "$game" && find . -type f ! -path ./files.txt -printf '%s %P\n' | LC_ALL=C sort -k 2 >files.txt)

  archive=$packages/Glimora-$version-$rid
  rm -f "$archive".*
  case $rid in
    win-*) (cd "$stage" && zip -q -r -X "$archive.zip" Glimora) && archive=$archive.zip ;;
    *) tar -C "$stage" -czf "$archive.tar.gz" Glimora && archive=$archive.tar.gz ;;
  esac
  rm -rf "$stage"
  echo "$archive ($(du -m "$archive" | cut -f 1) MB)" >&2
  echo "$archive"
done
