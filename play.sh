#!/usr/bin/env bash
# Builds the game if it has changed, and starts it.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prerequisites.sh
source scripts/run-folder.sh

install_missing "${GAME_PACKAGES[@]}"
# The build keeps its temporary files in a folder of its own, which goes with it, and starts no build server, which would outlive
# that folder. The game has the temporary folder that it was given.
run_in_own_folder dotnet build src/Zelmoria.Desktop --configuration Release --verbosity quiet --nologo --disable-build-servers
exec dotnet src/Zelmoria.Desktop/bin/Release/net10.0/Zelmoria.Desktop.dll
