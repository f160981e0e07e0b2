#!/usr/bin/env bash
# Checks the formatting and runs all tests. Arguments go to `dotnet test`, as in: ./test.sh --filter SaveTests
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prerequisites.sh

install_missing "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
dotnet format whitespace --folder --exclude '**/bin/' '**/obj/' --verify-no-changes
dotnet test --configuration Release --nologo "$@"
