#!/usr/bin/env bash
# Builds everything and bakes what changed.
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build "${1:-Glimora.slnx}" -c Release -m:2 -v quiet --nologo -clp:NoSummary
