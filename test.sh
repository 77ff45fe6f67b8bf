#!/usr/bin/env bash
# Installs what the tests need, checks the formatting, builds everything and runs all tests.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

install_window_tools() {
  local packages=(xvfb xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libegl1 libegl-mesa0 libxext6 libxi6 libxcursor1 libxfixes3 libxrandr2)
  if command -v dpkg >/dev/null; then
    dpkg -s "${packages[@]}" >/dev/null 2>&1 && return
    local as_root=()
    [ "$(id -u)" -eq 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${packages[@]}"
  elif ! command -v Xvfb >/dev/null || ! command -v xdotool >/dev/null; then
    echo "The window tests need Xvfb, xdotool and Mesa's OpenGL driver. Install them and run this again." >&2
    exit 1
  fi
}

install_window_tools
dotnet tool restore
dotnet csharpier check .
dotnet build
dotnet test --no-build
