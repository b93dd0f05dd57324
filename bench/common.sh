# Shared by the scripts here: publishes the game, opens a display of its own, and makes a save to start from. Linux only.
set -euo pipefail

root=$(realpath "$(dirname "$0")/..")
built=$root/artifacts/bench
scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

# The game as it ships, with the scenarios of Live/ set up before its entry point, and published the same way; or, with GAME
# naming a folder where that is published already, that one.
live=${GAME:-$built/game}
[ -n "${GAME:-}" ] || dotnet publish "$root/bench/Live" -r linux-x64 -o "$live" -v quiet --nologo
# A build from before that program runs its scenarios through the startup hook of the just-in-time runtime.
if [ -n "${BEFORE:-}" ] && [ ! -e "$BEFORE/Kavro.Bench.Live" ]; then
  dotnet build "$root/bench/Live" -c Release -o "$built/hook" -v quiet --nologo >"$scratch/log" || { cat "$scratch/log"; exit 1; }
fi

Xvfb -displayfd 3 -screen 0 1280x1100x24 -nolisten tcp -noreset 3>"$scratch/display" 2>/dev/null &
until [ -s "$scratch/display" ]; do
  kill -0 $! 2>/dev/null || { echo "FAILED: Xvfb did not start" >&2; exit 1; }
  sleep 0.1
done
unset WAYLAND_DISPLAY
# KAVRO_NO_DIALOG: nobody is there to close the box of a start that stops.
export DISPLAY=:$(cat "$scratch/display") SDL_AUDIO_DRIVER=dummy KAVRO_NO_DIALOG=1

# become SCENARIO DATA_FOLDER [GAME_FOLDER]: replaces this shell with the game, which plays that scenario of Live/. The game is
# the one just published, or another build: the folder where that build's bench published it, or a published game of before.
become() {
  local folder=${3:-$live}
  export KAVRO_SCENARIO=$1
  [ ! -e "$folder/Kavro.Bench.Live" ] || exec "$folder/Kavro.Bench.Live" --data-dir "$2" --size 540x960
  DOTNET_STARTUP_HOOKS=$built/hook/Kavro.Bench.Live.dll exec "$folder/kavro" --data-dir "$2" --size 540x960
}

# no_error_in DATA_FOLDER: a figure from a run that logged an error or a crash would be worth nothing.
no_error_in() {
  if grep -qsE '^[0-9-]+ [0-9:]+ (Error|Exception):' "$1/kavro.log"; then
    echo "FAILED: the game logged an error:" >&2
    cat "$1/kavro.log" >&2
    exit 1
  fi
}

# play SCENARIO [GAME_FOLDER]: plays it to its end, on a copy of the save.
play() {
  rm -rf "$scratch/data"
  cp -r "$scratch/save" "$scratch/data"
  (become "$1" "$scratch/data" "${2:-}") &
  wait $!
  no_error_in "$scratch/data"
}

(become new-player "$scratch/save")
no_error_in "$scratch/save"
