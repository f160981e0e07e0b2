#!/usr/bin/env bash
# Checks the formatting and runs all tests. Arguments go to `dotnet test`, as in: ./test.sh --filter SaveTests
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prerequisites.sh
source scripts/run-folder.sh

install_missing "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
dotnet format whitespace --folder --exclude '**/bin/' '**/obj/' --verify-no-changes
# A test still running after 15 minutes is named and the run ends, without a dump, long before CI gives up on it. The slowest
# take under a minute. No build server is started: it would outlive the run and its folder. What the run's watch over hanging
# tests writes goes into that folder too, so that a finished run leaves nothing in the checkout.
run_tests() {
  dotnet test --configuration Release --nologo --disable-build-servers --blame-hang-timeout 15m --blame-hang-dump-type none \
    --results-directory "$TMPDIR/TestResults" "$@"
}
run_in_own_folder run_tests "$@"
