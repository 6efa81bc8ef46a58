#!/usr/bin/env bash
# Starts the game, after installing and building whatever is missing. run.sh --help lists the options.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
game=$root/artifacts/bin/Glimora.Desktop/release/Glimora.dll
stamp=$root/artifacts/run.stamp

"$root/scripts/setup.sh"

# Even a build with nothing to do takes seconds. Folders count too, so that a deleted file is noticed.
changed() {
  [ -n "$(find "$root"/{src,Resources,tools/Glimora.Bake} "$root"/Directory.* -newer "$stamp" -print -quit)" ]
}
if [ ! -f "$game" ] || [ ! -f "$stamp" ] || changed; then
  echo "Building Glimora. The first time takes a minute or two." >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.new"
  dotnet build "$root/src/Glimora.Desktop" -c Release -v quiet --nologo >&2
  mv "$stamp.new" "$stamp"
fi
exec dotnet "$game" "$@"
