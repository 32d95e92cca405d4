#!/usr/bin/env bash
# Builds everything, checks the formatting and runs every test, every route, a hundred level loads and a short monkey
# run.
# The last line is "N passed, N failed".
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

readonly logs=artifacts/test-logs
readonly shard_limit=30m
readonly monkey_minutes=16
readonly window_packages=(xvfb xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libegl1 libegl-mesa0 wine64 unzip
  desktop-file-utils)
readonly wine=/usr/lib/wine/wine64 wineserver=/usr/lib/wine/wineserver64
cores=$(getconf _NPROCESSORS_ONLN)
passed=0
failed=0

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0 || passed == 0))
}

fail() {
  echo "FAILED: $1"
  failed=$((failed + 1))
}

install_missing_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "${window_packages[@]}"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0
  ((EUID == 0)) || as_root=(sudo)
  echo "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}"
}

# A process runs one game at a time, so a project's test classes are dealt out to one process for each core.
start_shards() {
  local name=$1 program=artifacts/bin/$1/release/$1 classes shard index filter
  mapfile -t classes < <("$program" -list classes -noLogo -noColor | grep -o "$name\.[[:alnum:]_.+]*")
  ((${#classes[@]} > 0)) || fail "$name lists no tests"
  for ((shard = 0; shard < cores && shard < ${#classes[@]}; shard++)); do
    filter=()
    for ((index = shard; index < ${#classes[@]}; index += cores)); do
      filter+=(-class "${classes[index]}")
    done
    while (($(jobs -pr | wc -l) >= cores)); do wait -n || true; done
    run_shard "$logs/$name.$shard.log" "$program" "${filter[@]}" &
  done
}

run_shard() {
  local log=$1 status=0
  shift
  timeout "$shard_limit" "$@" -noLogo -noColor >"$log" 2>&1 || status=$?
  echo "$status" >"$log.status"
}

# A shard that crashed or hung has no summary, or a bad status with no failed test to show for it.
count_shard() {
  local log=$1 failures=0
  local summary='Total: ([0-9]+), Errors: ([0-9]+), Failed: ([0-9]+), Skipped: ([0-9]+), Not Run: ([0-9]+)'
  if [[ $(<"$log") =~ $summary ]]; then
    failures=$((BASH_REMATCH[2] + BASH_REMATCH[3]))
    passed=$((passed + BASH_REMATCH[1] - BASH_REMATCH[3] - BASH_REMATCH[4] - BASH_REMATCH[5]))
    failed=$((failed + failures))
    if ((failures == 0)) && [[ $(<"$log.status") == 0 ]]; then
      return
    fi
  fi
  cat "$log"
  ((failures > 0)) || fail "$log ended with status $(<"$log.status") before its tests were done"
}

run_tool() {
  timeout "$shard_limit" artifacts/bin/Pelko.Tools/release/Pelko.Tools "$@"
}

# Each route counts as a test.
play_routes() {
  local log=$logs/routes.txt status=0
  run_tool routes "$@" >"$log" 2>&1 || status=$?
  if [[ $(tail -n 1 "$log") =~ ^([0-9]+)\ routes,\ ([0-9]+)\ won$ ]]; then
    passed=$((passed + BASH_REMATCH[2]))
    failed=$((failed + BASH_REMATCH[1] - BASH_REMATCH[2]))
  else
    fail "the routes ended with status $status before all were played"
  fi
  ((status == 0)) || cat "$log"
}

# The builds as players get them, unpacked from their archives, pass the window tests: the Linux one all of them, and
# the Windows one, under Wine, the one that plays two levels, opens the shop and an album, goes home, closes and starts
# again.
readonly published_builds=(linux-x64 win-x64)

start_publishing() {
  local runtime status
  for runtime in "${published_builds[@]}"; do
    status=0
    run_tool publish "$runtime" >"$logs/publish-$runtime.txt" 2>&1 || status=$?
    echo "$status" >"$logs/publish-$runtime.status"
  done
}

play_published_build() {
  local runtime=$1 copy log=$logs/published-$1.log status=0 program tests=(-class Pelko.Desktop.Tests.WindowTests)
  local archive unpacked
  if [[ $(<"$logs/publish-$runtime.status") != 0 ]]; then
    cat "$logs/publish-$runtime.txt"
    fail "publishing the $runtime build"
    return
  fi
  copy=$(mktemp -d)
  archive=$(tail -n 1 "$logs/publish-$runtime.txt")
  program=$copy/Pelko/pelko
  if [[ $runtime == win-* ]]; then
    program+=.exe
    tests=(-method Pelko.Desktop.Tests.WindowTests.The_window_plays_two_levels_opens_the_shop_and_an_album_and_a_second_start_goes_on)
    # A prefix of its own, made without offering to download anything, and finished before the game first starts.
    export WINEPREFIX=$copy/prefix
    { DISPLAY='' WINEDEBUG=-all WINEDLLOVERRIDES='mscoree,mshtml=' "$wine" wineboot --init && "$wineserver" -w; } \
      >/dev/null 2>&1 || fail "making a Wine prefix"
  fi
  if [[ $archive == *.zip ]]; then
    unzip -q "$archive" -d "$copy" && unpacked=1
  else
    tar -xzf "$archive" -C "$copy" && unpacked=1
  fi
  if [[ -n ${unpacked:-} ]]; then
    PELKO_GAME=$program timeout "$shard_limit" artifacts/bin/Pelko.Desktop.Tests/release/Pelko.Desktop.Tests \
      "${tests[@]}" -noLogo -noColor >"$log" 2>&1 || status=$?
    echo "$status" >"$log.status"
    count_shard "$log"
    echo "The published $runtime build: $(grep -oE 'Total: [0-9]+, Errors: [0-9]+, Failed: [0-9]+' "$log" || echo 'no summary')"
  else
    fail "unpacking the published $runtime build"
  fi
  if [[ $runtime == win-* ]]; then
    "$wineserver" -k 2>/dev/null || true
    unset WINEPREFIX
  fi
  rm -rf "$copy"
}

# The whole run counts as one test.
run_verb() {
  local log=$logs/$1.txt
  if run_tool "$@" >"$log" 2>&1; then
    passed=$((passed + 1))
  else
    cat "$log"
    fail "the $1 run"
  fi
}

install_missing_packages || fail "the packages that the window tests need could not be installed"
dotnet build -c Release -v quiet || { fail "the build"; finish; }
dotnet format whitespace --folder --include src tests --verify-no-changes || fail "formatting"

rm -rf "$logs"
mkdir -p "$logs"
start_publishing &
for project in tests/*/*.Tests.csproj; do
  start_shards "$(basename "$project" .csproj)"
done
wait
for log in "$logs"/*.log; do
  count_shard "$log"
done
for runtime in "${published_builds[@]}"; do
  play_published_build "$runtime"
done
play_routes
play_routes --deaths
play_routes --leeway 0.1
run_verb framing
run_verb journey
run_verb loads
run_verb monkey --minutes "$monkey_minutes"
finish
