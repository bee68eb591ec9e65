#!/usr/bin/env bash
# Sets up the machine, then plays the game. Any arguments go to the game (see README.md).
set -euo pipefail
cd "$(dirname "$0")/.."

bash scripts/setup.sh
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

if [ -z "${DISPLAY:-}" ] && [ -z "${WAYLAND_DISPLAY:-}" ]; then
  # No screen: run in a virtual one (useful with --screenshot).
  export LIBGL_ALWAYS_SOFTWARE=1
  exec xvfb-run -a -s "-screen 0 1280x720x24" dotnet run --project src/FoodChain.Desktop -c Release -- "$@"
fi

exec dotnet run --project src/FoodChain.Desktop -c Release -- "$@"
