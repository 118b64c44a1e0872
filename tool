#!/usr/bin/env bash
# Runs a development tool. See ./tool --help.
set -eo pipefail
source "$(dirname "$0")/tools/setup.sh"
need "${drawing_packages[@]}"
build_and_run tools/Tesselune.Tools "$@"
