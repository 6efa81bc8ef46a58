#!/usr/bin/env bash
# Redraws Resources/Art/Faces from tools/Glimora.Faces: faces.sh [CHARACTER...]
# For each character named, it also renders its looks to artifacts/faces/CHARACTER.png.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
dotnet build "$root/tools/Glimora.Faces" -c Release -v quiet --nologo >&2
dotnet "$root/artifacts/bin/Glimora.Faces/release/Glimora.Faces.dll" "$root" "$@"
for name in "$@"; do
  # Its combinations are pictured by the playtest: custom:sheet.
  [[ $name == CustomFace ]] && continue
  "$root/scripts/draw.sh" "$root/artifacts/faces/$name.svg" "$root/artifacts/faces/$name.png" --sheet --width 1800
done
