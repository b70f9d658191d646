# Shared by the checks that start the real program on a virtual display.

# No one is there to close the box in which the game says why it ends, so it closes itself.
export KESTRUNE_UNATTENDED=1

scratch=$(mktemp -d)
log=$scratch/data/logs/game.log
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

fail() {
  echo "failed: $1" >&2
  tail -n 30 "$log" >&2 || true
  exit 1
}

await() {
  local what=$1 deadline=$((SECONDS + 120))
  shift
  until "$@" 2>/dev/null; do
    ((SECONDS < deadline)) || fail "waited in vain until $what"
    sleep 0.1
  done
}

# The display's memory is a file of four bytes a pixel, after a header.
has_picture() {
  (($(tail -c $((540 * 960 * 4)) "$scratch/Xvfb_screen0" | od -An -v -tx4 -w4 | sort -u | wc -l) > 200))
}

# Expects the game to refuse to start, with a sentence that holds the given words.
refuses() {
  local words=$1 said
  shift
  if said=$("$@" 2>&1); then fail "\"$*\" should have failed"; fi
  [[ $said == *"$words"* ]] || fail "\"$*\" said: $said"
}

picture() { md5sum <"$scratch/Xvfb_screen0"; }
is_moving() { [[ $(picture) != "$(sleep 1 && picture)" ]]; }

start_display() {
  Xvfb -displayfd 3 -screen 0 540x960x24 -fbdir "$scratch" 3>"$scratch/display" 2>/dev/null &
  await "the display is up" test -s "$scratch/display"
  DISPLAY=:$(<"$scratch/display")
  export DISPLAY SDL_VIDEO_DRIVER=x11
}
