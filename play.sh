#!/usr/bin/env bash
# Builds the game if it has changed, and starts it.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prerequisites.sh

install_missing "${GAME_PACKAGES[@]}"
dotnet build src/Zelmoria.Desktop --configuration Release --verbosity quiet --nologo
exec dotnet src/Zelmoria.Desktop/bin/Release/net10.0/Zelmoria.Desktop.dll
