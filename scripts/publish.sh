#!/usr/bin/env bash
# Publishes the game for Linux, Windows and macOS, each into a folder of builds/ that runs without the .NET SDK.
# Arguments name only some of the systems, as in: scripts/publish.sh win-x64. ZELMORIA_BUILDS names another folder than builds/,
# as the tests do, which leave the checkout as they found it.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/run-folder.sh

RUNTIMES=(linux-x64 win-x64 osx-arm64)
(($#)) && RUNTIMES=("$@")

# The publishes keep their temporary files in a folder of their own, which goes with them, and start no build server, which would
# outlive that folder.
publish_all() {
  local runtime folder
  for runtime in "${RUNTIMES[@]}"; do
    folder="${ZELMORIA_BUILDS:-builds}/$runtime"
    rm -rf "$folder"
    # Compiled ahead of time, so that nothing is compiled in the middle of play, when the first day of a large hotel would stall.
    dotnet publish src/Zelmoria.Desktop --configuration Release --runtime "$runtime" --self-contained -p:PublishReadyToRun=true \
      --output "$folder" --nologo --verbosity quiet --disable-build-servers -p:PublishDocumentationFile=false \
      -p:PublishReferencesDocumentationFiles=false || return
    # The drawing library's symbols are half of the Windows build, and only its makers could read them.
    rm -f "$folder"/libSkiaSharp.pdb
    echo "$folder: $(du -sh "$folder" | cut -f1)"
  done
}
run_in_own_folder publish_all
