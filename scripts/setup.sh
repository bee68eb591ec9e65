#!/usr/bin/env bash
# Installs what the game and its checks need on a Debian-like machine: a virtual X server, Mesa's
# software OpenGL, the DejaVu fonts, ImageMagick, and for the window checks xdotool, xprop and the small
# window manager twm with the X core fonts it opens at start (xfonts-base: only a recommendation of Xvfb,
# and recommendations are not installed here). Does nothing when all of it is there already.
set -euo pipefail

packages=(
  xvfb xauth
  libgl1 libgl1-mesa-dri libglx-mesa0 libegl1
  libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1
  fonts-dejavu-core
  imagemagick
  xdotool x11-utils twm xfonts-base
)

if ! command -v dotnet >/dev/null 2>&1; then
  echo "setup: the .NET SDK (dotnet, version 10) is needed and was not found on PATH." >&2
  exit 1
fi

if ! command -v dpkg-query >/dev/null 2>&1 || ! command -v apt-get >/dev/null 2>&1; then
  echo "setup: not a Debian-like system; install Xvfb, Mesa OpenGL and DejaVu Sans by hand if they are missing." >&2
  exit 0
fi

missing=()
for p in "${packages[@]}"; do
  if ! dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q 'install ok installed'; then
    missing+=("$p")
  fi
done

if [ ${#missing[@]} -eq 0 ]; then
  exit 0
fi

echo "setup: installing ${missing[*]}"
sudo_cmd=()
if [ "$(id -u)" -ne 0 ]; then
  if command -v sudo >/dev/null 2>&1; then
    sudo_cmd=(sudo -n)
  else
    echo "setup: run as root (or with sudo) to install: ${missing[*]}" >&2
    exit 1
  fi
fi

export DEBIAN_FRONTEND=noninteractive
"${sudo_cmd[@]}" apt-get update -q </dev/null
"${sudo_cmd[@]}" apt-get install -y -q --no-install-recommends "${missing[@]}" </dev/null
