# A desktop of its own for the release build to run on, and the means to watch it there. Sourced by the window checks.
# Nothing here sleeps for a guessed time: it waits for what should happen, long enough for a slow machine.

program=$PWD/artifacts/bin/Wardrobia/release/Wardrobia
patience=60
scratch=$(mktemp -d)
export XDG_DATA_HOME=$scratch/data
data=$XDG_DATA_HOME/Wardrobia
unset WAYLAND_DISPLAY
server='' game='' window=''

clean_up() {
  [[ -z $game ]] || kill -KILL "$game" 2>/dev/null || true
  stop_display
  rm -rf "$scratch"
}
trap clean_up EXIT

pass() { echo "ok: $1"; }

fail() {
  echo "FAILED: $1" >&2
  tail -n 20 "$scratch/terminal" "$data/log.txt" >&2 || true
  import -window root artifacts/failed-window.png 2>/dev/null && echo "The screen is in artifacts/failed-window.png" >&2
  exit 1
}

# eventually WHAT COMMAND...
eventually() {
  local what=$1 deadline=$((SECONDS + patience))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "$what"
    sleep 0.1
  done
}

# start_display XVFB-OPTIONS...
start_display() {
  stop_display
  rm -f "$scratch/display"
  Xvfb -displayfd 3 -noreset "$@" 3>"$scratch/display" 2>"$scratch/server.log" &
  server=$!
  eventually "Xvfb starts" test -s "$scratch/display"
  DISPLAY=:$(<"$scratch/display")
  export DISPLAY
}

stop_display() {
  [[ -z $server ]] || { kill "$server" && wait "$server"; } || true
  server=''
}

start_game() {
  # A shell makes its background jobs deaf to Ctrl+C, which a game started from a terminal is not.
  env --default-signal=INT "$program" >"$scratch/terminal" 2>&1 &
  game=$!
  eventually "the window opens" find_window
}

find_window() {
  ! has_exited || fail "the game ended before it had a window"
  window=$(xdotool search --onlyvisible --name '^Wardrobia$' 2>/dev/null)
}

has_exited() { ! kill -0 "$game" 2>/dev/null; }

# see_clean_exit HOW
see_clean_exit() {
  eventually "the game exits on $1" has_exited
  wait "$game" || fail "the exit code on $1 is $?"
  game=''
  [[ ! -s $scratch/terminal ]] || fail "the game wrote to the terminal"
  ! grep -q '^[-0-9]* [:.0-9]* Error:' "$data/log.txt" || fail "the game logged an error"
  pass "exits cleanly on $1"
}
