#!/usr/bin/env bash
# Renders a drawing to look at it: draw.sh DRAWING.svg PICTURE.png [--layers A,B*] [--sheet] [--area "X Y W H"] [--width N]
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
bake=$root/artifacts/bin/Glimora.Bake/release/Glimora.Bake.dll
if [ ! -f "$bake" ] || [ -n "$(find "$root/tools/Glimora.Bake" -name '*.cs' -newer "$bake")" ]; then
  dotnet build "$root/tools/Glimora.Bake" -c Release -v quiet --nologo >&2
  touch "$bake"
fi
exec dotnet "$bake" preview "$@"
