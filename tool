#!/usr/bin/env bash
# Runs a verb of Pelko.Tools (./tool --help lists them), after building whatever has changed since the last run.
# Only the verb writes to standard output.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
stamp=$root/artifacts/tool.stamp
program=$root/artifacts/bin/Pelko.Tools/release/Pelko.Tools

is_stale() {
  [[ ! -e $stamp || ! -e $program ]] ||
    [[ -n $(find "$root/src" "$root"/Directory.*.props -newer "$stamp" -print -quit) ]]
}

# The verbs compile the content themselves, so a change to content alone needs no build.
if is_stale; then
  mkdir -p "$root/artifacts"
  started=$(mktemp "$stamp.XXXXXX")
  trap 'rm -f "$started"' EXIT
  if ! output=$(dotnet build "$root/src/Pelko.Tools" -c Release -v quiet --nologo -p:CompileContent=false 2>&1); then
    echo "$output" >&2
    exit 1
  fi
  mv "$started" "$stamp"
fi
exec "$program" "$@"
