#!/usr/bin/env bash
# Checks the formatting and runs all tests. Arguments go to `dotnet test`, as in: ./test.sh --filter SaveTests
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prerequisites.sh

install_missing "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
dotnet format whitespace --folder --exclude '**/bin/' '**/obj/' --verify-no-changes

# What the run writes to the temporary folder, its own .NET's and MSBuild's included, goes into a folder of the run's own, named
# as the test processes name theirs, and marked on everything the run starts. The tests' first folder clears those of stopped
# runs. No build server is started, since it would outlive the run and its folder.
run=$(mktemp -d "${TMPDIR:-/tmp}/zelmoria-run-$$-XXXXXX")
# A test still running after 15 minutes is named and the run ends, without a dump, long before CI gives up on it. The slowest
# take under a minute.
status=0
TMPDIR=$run ZELMORIA_TEST_RUN=$run dotnet test --configuration Release --nologo --disable-build-servers \
  --blame-hang-timeout 15m --blame-hang-dump-type none "$@" || status=$?

# A test process that could not clear up after itself left its folder, and maybe its programs: the next run clears them.
compgen -G "$run/zelmoria-run-*" >/dev/null || rm -rf "$run"
exit "$status"
