#!/usr/bin/env bash
# Builds everything and runs all tests. Options go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$(readlink -f "${BASH_SOURCE[0]}")")"
source tools/system-packages.sh

install_missing "${packages_to_play[@]}" "${packages_to_test[@]}"
dotnet test Quorvane.slnx --configuration Release --nologo "$@"
