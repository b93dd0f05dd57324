# Shared by the scripts here: publishes the game, opens a display of its own, and makes a save to start from. Linux only.
set -euo pipefail

root=$(realpath "$(dirname "$0")/..")
built=$root/artifacts/bench
scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

dotnet publish "$root/src/Desktop" -r linux-x64 -o "$built/game" -v quiet --nologo
dotnet build "$root/bench" -c Release -o "$built/hook" -v quiet --nologo >"$scratch/log" || { cat "$scratch/log"; exit 1; }

Xvfb -displayfd 3 -screen 0 1280x1100x24 -nolisten tcp -noreset 3>"$scratch/display" 2>/dev/null &
until [ -s "$scratch/display" ]; do sleep 0.1; done
unset WAYLAND_DISPLAY
# KAVRO_NO_DIALOG: nobody is there to close the box of a start that stops.
export DISPLAY=:$(cat "$scratch/display") SDL_AUDIO_DRIVER=dummy KAVRO_NO_DIALOG=1

# become SCENARIO DATA_FOLDER: replaces this shell with the game, which plays that scenario of Live/.
become() {
  DOTNET_STARTUP_HOOKS=$built/hook/Kavro.Bench.dll KAVRO_SCENARIO=$1 \
    exec "$built/game/kavro" --data-dir "$2" --size 540x960
}

# play SCENARIO: plays it to its end, on a copy of the save.
play() {
  rm -rf "$scratch/data"
  cp -r "$scratch/save" "$scratch/data"
  (become "$1" "$scratch/data") &
  wait $!
}

(become new-player "$scratch/save")
