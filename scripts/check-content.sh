#!/usr/bin/env bash
# Loads every content file with the real loader and lists what is wrong, by file and line.
exec "$(dirname "$0")/playtest.sh" content
