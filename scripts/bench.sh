#!/usr/bin/env bash
# Prints the figures that the README quotes. The game is compiled ahead of time, as in the builds that players get.
# Arguments go to the bench, as in: scripts/bench.sh pictures pictures
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/prerequisites.sh
source scripts/run-folder.sh

install_missing "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
case "$(uname -m)" in
  aarch64 | arm64) runtime=linux-arm64 ;;
  *) runtime=linux-x64 ;;
esac

# The bench is published into the run's folder, and the publish, too, writes its temporary files there. It starts no build server,
# which would outlive the folder.
publish_and_run() {
  dotnet publish bench/Zelmoria.Bench --configuration Release --runtime "$runtime" --self-contained false -p:PublishReadyToRun=true \
    --output "$TMPDIR/bench" --nologo --verbosity quiet --disable-build-servers &&
    dotnet "$TMPDIR/bench/Zelmoria.Bench.dll" "$@"
}
run_in_own_folder publish_and_run "$@"
