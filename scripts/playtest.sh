#!/usr/bin/env bash
# playtest.sh SCENARIO... [--shots DIR] [--seed N] [--screen WxH] [--language NAME]
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
program=$root/artifacts/bin/Glimora.Playtest/release/Glimora.Playtest.dll
stamp=$root/artifacts/playtest.built
# Scenes and templates are read where they lie, so changing them needs no build.
if [ ! -f "$stamp" ] || [ -n "$(find "$root"/{src,tools,Resources} -type f -newer "$stamp" ! -name '*.yaml' ! -name '*.txt' -print -quit)" ]; then
  mkdir -p "$root/artifacts" && touch "$stamp.new"
  "$root/scripts/build.sh" tools/Glimora.Playtest >&2
  mv "$stamp.new" "$stamp"
fi
exec dotnet "$program" "$@"
