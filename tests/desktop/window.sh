# The real program in a real window, on a display of its own. Sourced by ./check, which supplies `expect` and $scratch.

game=$root/artifacts/bin/LowTide.Desktop/release
log=$scratch/data/LowTide/player.log

# Tries a command until it succeeds, for half a minute at most.
eventually() {
  local try
  for try in {1..300}; do
    "$@" && return
    sleep 0.1
  done
  echo "Gave up waiting for: $*"
  return 1
}

# Succeeds if the command fails with exactly one line on standard error, which holds the given words.
refuses() {
  local words=$1 said
  shift
  said=$(timeout 30 "$@" 2>&1 >/dev/null) && return 1
  echo "$said"
  [[ $said == *"$words"* && $said != *$'\n'* ]]
}

# Sends the signal, and gives the exit code. A program that does not end is killed.
stop() {
  kill "-$1" "$2"
  timeout 30 tail --pid "$2" --sleep-interval 0.1 -f /dev/null || kill -KILL "$2"
  wait "$2"
}

find_window() {
  window=$(xdotool search --onlyvisible --name '^Low Tide$')
}

opens_without_audio() {
  eventually grep -qs "The window is open" "$log" && find_window && grep "without an audio device" "$log"
}

closes_cleanly() {
  stop TERM "$1" && grep "Closed" "$log" && ! grep . "$scratch/game-errors"
}

# survives_on MOUNT_COMMAND WORDS: in a namespace of its own, the player's folder is a small disk that the command spoils.
survives_on() {
  refuses "$2" unshare --map-root-user --mount sh -ec '
    cp "$1/preferences.db" "$1/../before.db"
    mount -t tmpfs -o size=1m disk "$1" && cp "$1/../before.db" "$1/preferences.db"
    eval "$2"
    dotnet "$3" || cmp "$1/../before.db" "$1/preferences.db" >&2
    exit 1' sh "${log%/*}" "$1" "$game/LowTide.dll"
}

has_counted() {
  (($(grep -c '^click$' "$scratch/clicks") >= $1))
}

# click_quickly WIDTH HEIGHT X Y TOTAL: the point is where the harness's target must be in a window of that size.
click_quickly() {
  eventually find_window || return
  xdotool windowmove "$window" 0 0 windowsize --sync "$window" "$1" "$2" mousemove "$3" "$4" sleep 0.5 click --repeat 20 --delay 5 1
  eventually has_counted "$5" && sleep 0.3 && ! has_counted $(($5 + 1))
}

Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp -noreset 3>"$scratch/display" 2>/dev/null &
xvfb=$!
eventually test -s "$scratch/display"
export DISPLAY=":$(<"$scratch/display")" XDG_DATA_HOME=$scratch/data SDL_VIDEO_DRIVER=x11

# As on a machine without a sound card.
export SDL_AUDIO_DRIVER=alsa ALSA_CONFIG_PATH=/dev/null

dotnet "$game/LowTide.dll" 2>"$scratch/game-errors" &
running=$!
expect "the game opens its window, with no audio device" opens_without_audio
expect "a second copy is refused" refuses "already running" dotnet "$game/LowTide.dll"
expect "SIGTERM ends it with code 0 and no complaint" closes_cleanly $running

if unshare --map-root-user --mount true 2>/dev/null; then
  expect "a full disk is refused, and the save is untouched" survives_on 'cat /dev/zero >"$1/filler" 2>&- || true' "disk is full"
  expect "a read-only folder is refused, and the save is untouched" survives_on 'mount -o remount,ro "$1"' "cannot write"
else
  skipped=$((skipped + 2))
fi

expect "no display is refused" refuses "no display" \
  env -u DISPLAY -u WAYLAND_DISPLAY -u XDG_RUNTIME_DIR -u SDL_VIDEO_DRIVER dotnet "$game/LowTide.dll"

mkdir "$scratch/bare"
cp -r "$game"/*.{dll,json} "$scratch/bare"
ln -s "$game/runtimes" "$scratch/bare"
expect "missing bundles are refused" refuses "missing or damaged" dotnet "$scratch/bare/LowTide.dll"
cp -rs "$game/bundles" "$scratch/bare"
head -c -1 "$game/bundles/Start.bundle" >"$scratch/cut" && mv "$scratch/cut" "$scratch/bare/bundles/Start.bundle"
expect "a damaged bundle is refused" refuses "missing or damaged" dotnet "$scratch/bare/LowTide.dll"

dotnet "$root/artifacts/bin/LowTide.Workbench/release/LowTide.Workbench.dll" scene clicks >"$scratch/clicks" &
running=$!
expect "20 quick clicks arrive, each once" click_quickly 540 960 135 240 20
expect "20 more do after a resize" click_quickly 1200 640 510 160 40
stop TERM $running

kill $xvfb
