#!/usr/bin/env bash
# Installs the system packages that are missing: setup.sh [--tests | --package]. Without apt it names them.
# It fails only for those that nothing runs without.
set -euo pipefail

if ! command -v dotnet >/dev/null; then
  echo "Glimora needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
  exit 1
fi
[ "$(uname)" = Linux ] || exit 0

# How to tell that it is there | its Debian package | whether the game runs without it
needs=(
  "library libfontconfig.so.1|libfontconfig1|required"
  "library libX11.so.6|libx11-6|required"
  "library libXext.so.6|libxext6|required"
  "library libXcursor.so.1|libxcursor1|optional"
  "library libXfixes.so.3|libxfixes3|optional"
  "library libXi.so.6|libxi6|optional"
  "library libXrandr.so.2|libxrandr2|optional"
  "library libGL.so.1|libgl1|optional"
  "library libpulse.so.0|libpulse0|optional"
  "program fc-list|fontconfig|optional"
  "font Quicksand|fonts-quicksand|optional"
  "font CJK|fonts-noto-cjk|optional"
)
if [ "${1:-}" = --tests ] || [ "${1:-}" = --package ]; then
  # A package carries these fonts, and takes them from here.
  needs+=(
    "font Quicksand|fonts-quicksand|required"
    "font CJK|fonts-noto-cjk|required"
    "program zip|zip|required"
  )
fi
if [ "${1:-}" = --tests ]; then
  needs+=(
    "program import|imagemagick|required"
    "program unzip|unzip|required"
    "library libGLX_mesa.so.0|libglx-mesa0|required"
    "program Xvfb|xvfb|required"
    "program xauth|xauth|required"
    "program xdotool|xdotool|required"
    "program xclip|xclip|required"
  )
fi

library() { grep -qF "$1" <<<"$libraries"; }
font() { grep -qF "$1" <<<"$fonts"; }
program() { command -v "$1" >/dev/null; }

find_missing() {
  libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null || true)
  fonts=$(fc-list : family 2>/dev/null || true)
  missing=()
  required_missing=false
  for need in "${needs[@]}"; do
    IFS='|' read -r check package importance <<<"$need"
    if ! $check; then
      [[ " ${missing[*]} " == *" $package "* ]] || missing+=("$package")
      [ "$importance" = optional ] || required_missing=true
    fi
  done
}

as_root() {
  if [ "$(id -u)" = 0 ]; then
    "$@"
  elif [ -t 0 ]; then
    sudo "$@"
  else
    sudo --non-interactive "$@"
  fi
}

find_missing
if [ ${#missing[@]} -gt 0 ] && program apt-get; then
  echo "Installing ${missing[*]}" >&2
  as_root apt-get update -qq >&2 || true
  as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 || true
  find_missing
fi
if [ ${#missing[@]} -gt 0 ]; then
  echo "Please install these packages (as Debian names them): ${missing[*]}" >&2
fi
! $required_missing
