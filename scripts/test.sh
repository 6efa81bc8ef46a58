#!/usr/bin/env bash
# Everything that CI checks: formatting, the build, content, unit tests, the real window and the playtests.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_UI_LANGUAGE=en
results=artifacts/test-results
playtest="dotnet artifacts/bin/Glimora.Playtest/release/Glimora.Playtest.dll"

# One line for each check: its name, a colon and a space, and its command. The long ones come first.
checks() {
  $playtest checks | while read -r run; do
    echo "playtest $run: $playtest $run"
  done
  for project in tests/*.Tests; do
    echo "${project#tests/}: dotnet test $project -c Release --no-build"
  done
  echo "formatting: dotnet format whitespace --folder --verify-no-changes --exclude artifacts/"
}

# Leaves the check's output in NAME.log, and how many passed and failed in NAME.count.
run_check() {
  local name=${1%%: *} command=${1#*: } began=$SECONDS status=0
  local file=$results/${name//[^A-Za-z0-9.-]/_}
  $command >"$file.log" 2>&1 </dev/null || status=$?

  local passed failed
  read -r passed failed <<<"$(sed -nE 's/.*Failed: +([0-9]+), Passed: +([0-9]+).*/\2 \1/p' "$file.log")"
  if [ $status = 0 ]; then
    echo "${passed:-1} 0" >"$file.count"
    echo "ok      $name ($((SECONDS - began)) s)"
  else
    # A crash can end a run before any test has failed.
    echo "${passed:-0} $((${failed:-0} > 0 ? failed : 1))" >"$file.count"
    printf 'FAILED  %s\n%s\n' "$name" "$(tail -n 60 "$file.log")"
  fi
}

scripts/setup.sh --tests
scripts/build.sh
rm -rf "$results"
mkdir -p "$results"
checks >"$results/checks.txt"

export -f run_check
export results
tr '\n' '\0' <"$results/checks.txt" | xargs -0 -n 1 -P "$(getconf _NPROCESSORS_ONLN)" bash -c 'run_check "$1"' _

cat "$results"/*.count | awk '{ passed += $1; failed += $2 } END { print passed " passed, " failed " failed"; exit failed > 0 }'
