#!/usr/bin/env bash
# Builds Quorvane and plays it. Options go to the game; try --help.
set -euo pipefail
root=$(cd "$(dirname "$(readlink -f "${BASH_SOURCE[0]}")")" && pwd)
source "$root/tools/system-packages.sh"

install_missing "${packages_to_play[@]}"

# Compiled ahead of time, because the game then starts in a fraction of the time. It brings its own runtime, compiled
# in one piece with it, so that the runtime's generic code that the game fills in with its own types is compiled too.
dotnet publish "$root/src/Quorvane.Desktop" --output "$root/artifacts/game" --nologo --verbosity quiet \
  -p:PublishReadyToRun=true -p:SelfContained=true -p:PublishReadyToRunComposite=true >&2
exec dotnet "$root/artifacts/game/Quorvane.dll" "$@"
