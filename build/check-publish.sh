#!/usr/bin/env bash
# Publishes the game to a folder of its own and runs it from the root directory, as an installed copy would run:
# it must tell its version, and on a virtual display reach the home screen with its art and end cleanly on SIGTERM.
set -euo pipefail
cd "$(dirname "$0")/.."

work=$(mktemp -d)
pids=()
cleanup() {
  for pid in "${pids[@]}"; do kill "$pid" 2>/dev/null || true; done
  rm -rf "$work"
}
trap cleanup EXIT

# Polls a command for up to two minutes, which a loaded machine may need for the first start.
wait_for() {
  local what=$1; shift
  for _ in $(seq 600); do
    "$@" && return 0
    sleep 0.2
  done
  echo "check-publish: waited in vain for $what" >&2
  return 1
}

dotnet publish src/Desktop --configuration Release --output "$work/game" --verbosity quiet
cd /

version=$("$work/game/zavu" --version)
[[ $version =~ ^[0-9]+\.[0-9]+\.[0-9]+ ]] || { echo "check-publish: odd version '$version'" >&2; exit 1; }

Xvfb -displayfd 3 -screen 0 720x1280x24 -nolisten tcp 3>"$work/display" 2>/dev/null &
pids+=($!)
wait_for "a virtual display" test -s "$work/display"
export DISPLAY=":$(head -n 1 "$work/display")"

"$work/game/zavu" --data-dir "$work/data" --size 540x960 >"$work/out.txt" 2>&1 &
game=$!
pids+=("$game")
wait_for "the home screen" grep -qs "Scene Home is loaded." "$work/data/game.log"

# The Play button's green shows only where the art was found beside the program.
play_is_green() {
  local window
  window=$(xdotool search --name Zavu | head -n 1) || return 1
  [ "$(import -window "$window" png:- | convert png:- -format '%[hex:p{170,745}]' info:)" = 6FD05A ]
}
wait_for "the Play button" play_is_green

kill -TERM "$game"
status=0
wait "$game" || status=$?
[ "$status" -eq 0 ] || { echo "check-publish: the game ended with $status" >&2; cat "$work/out.txt" >&2; exit 1; }
[ -s "$work/data/prefs.json" ] || { echo "check-publish: nothing was saved on quitting" >&2; exit 1; }
echo "check-publish: version $version runs from / and reaches home"
