#!/usr/bin/env bash
# Everything that CI checks: formatting, the build, content, unit tests, the real window and the playtests.
# GLIMORA_CHECK_TIMEOUT=SECONDS sets how long one check may take.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_UI_LANGUAGE=en
results=artifacts/test-results
playtest="dotnet artifacts/bin/Glimora.Playtest/release/Glimora.Playtest.dll"
# Several times the slowest check on a busy machine of 8 cores, and still far inside CI's own limit.
limit=${GLIMORA_CHECK_TIMEOUT:-900}

# One line for each check: its name, a colon and a space, and its command. The long ones come first.
# A check reports what it ran: dotnet test's summary, or a line "THING ok" (a time may follow) for each thing that
# passed and "THING FAILED: why" (or "THING FAILED in PLACE: why") for each that failed. A check that reports nothing
# has failed, whatever its exit code.
checks() {
  echo "package: scripts/check-package.sh"
  local runs
  runs=$($playtest checks) || runs=""
  if [ -z "$runs" ]; then
    # Without the list the playtests would drop out of the count unseen, and all the rest could pass. Listing again
    # leaves in the check's log what went wrong.
    echo "playtests: $playtest checks; echo 'playtests FAILED: \"playtest checks\" failed or listed none'"
  else
    while read -r run; do
      echo "playtest $run: $playtest $run"
    done <<<"$runs"
  fi
  for project in tests/*.Tests; do
    echo "${project#tests/}: dotnet test $project -c Release --no-build"
  done
  echo "formatting: dotnet format whitespace --folder --verify-no-changes --exclude artifacts/ && echo formatting ok"
}

# How many passed and how many failed, by what the log says.
results_in() {
  local summaries
  summaries=$(sed -nE 's/.*Failed: +([0-9]+), Passed: +([0-9]+).*/\2 \1/p' "$1")
  if [ -n "$summaries" ]; then
    awk '{ passed += $1; failed += $2 } END { print passed, failed }' <<<"$summaries"
  else
    echo "$(grep -cE '^[^ ].* ok( [0-9.]+s)?$' "$1") $(grep -cE '^[^ ].* FAILED( in [^:]+)?: ' "$1")"
  fi
}

# Leaves the check's output in NAME.log, and how many passed and failed in NAME.count.
run_check() {
  local name=${1%%: *} command=${1#*: } began=$SECONDS status=0
  local file=$results/${name//[^A-Za-z0-9.-]/_}
  # timeout gives the check a process group of its own and ends the whole group, with the X servers, test hosts and
  # games that it started; what ignores the request to end is killed 10 s later.
  timeout --kill-after=10 "$limit" bash -c "$command" >"$file.log" 2>&1 </dev/null || status=$?
  local took=$((SECONDS - began)) passed failed why=""
  read -r passed failed <<<"$(results_in "$file.log")"

  if [[ $status =~ ^(124|137)$ ]] && ((took >= limit)); then
    why="stopped at its limit of $limit s"
  elif [ "$status" != 0 ]; then
    why="exit status $status"
  elif ((failed > 0)); then
    why="$failed failed"
  elif ((passed == 0)); then
    why="it reported no result"
  fi
  if [ -z "$why" ]; then
    echo "$passed 0" >"$file.count"
    echo "ok      $name ($passed passed, $took s)"
  else
    # A crash or a time-out can end a run before any test has failed.
    echo "$passed $((failed > 0 ? failed : 1))" >"$file.count"
    printf 'FAILED  %s: %s\n%s\n' "$name" "$why" "$(tail -n 60 "$file.log")"
  fi
}

scripts/setup.sh --tests
scripts/build.sh
rm -rf "$results"
mkdir -p "$results"
checks >"$results/checks.txt"

export -f run_check results_in
export results limit
tr '\n' '\0' <"$results/checks.txt" | xargs -0 -n 1 -P "$(getconf _NPROCESSORS_ONLN)" bash -c 'run_check "$1"' _

cat "$results"/*.count | awk '{ passed += $1; failed += $2 } END { print passed " passed, " failed " failed"; exit failed > 0 }'
