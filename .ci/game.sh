# shellcheck shell=bash
# Sourced by checks that run the real executable on an X display: a window manager, a scratch folder and ways to drive the game.

scratch=$(mktemp --directory)
data=$scratch/data
game=$scratch/game/PlinthwickStunts
export LIBGL_ALWAYS_SOFTWARE=1

clean_up() {
    jobs -p | xargs --no-run-if-empty kill -KILL || true
    wait
    rm -rf "$scratch"
}
trap 'clean_up 2>/dev/null' EXIT

fail() {
    echo "FAILED: $1" >&2
    tail --lines=40 --verbose "$scratch/console" "$data/game.log" >&2 || true
    exit 1
}

# wait_until WHAT COMMAND...
wait_until() {
    local deadline=$((SECONDS + 90))
    until "${@:2}"; do
        ((SECONDS < deadline)) || fail "gave up waiting until $1"
        sleep 0.2
    done
}

has_ended() { ! kill -0 "$game_pid" 2>/dev/null; }

# A flat fill, or a plain gradient, has a few hundred colours at most.
shows_a_picture() {
    has_ended && fail "the game ended by itself"
    window=$(xdotool search --onlyvisible --name '^Plinthwick Stunts$' 2>/dev/null) || return 1
    (($(import -silent -window "$window" -format %k info: || echo 0) > 2000))
}

window_is() { [[ $(xdotool getwindowgeometry "$window") == *"Geometry: $1" ]]; }

# start_game OPTION...
start_game() {
    # A script's background jobs ignore Ctrl+C unless told otherwise.
    env --default-signal=INT "$game" --data-dir "$data" "$@" >"$scratch/console" 2>&1 &
    game_pid=$!
    wait_until "the window shows a picture" shows_a_picture
}

# expect_clean_end HOW COMMAND...
expect_clean_end() {
    "${@:2}"
    wait_until "the game ends on $1" has_ended
    wait "$game_pid" || fail "exit code $? on $1"
    [[ ! -s $scratch/console ]] || fail "the console is not quiet"
    [[ -s $data/game.log ]] || fail "there is no log"
    if grep --quiet --extended-regexp '\[(Error|Exception)\]' "$data/game.log"; then fail "the log holds an error"; fi
    echo "ok: drew, and ended cleanly on $1"
}

# expect_refusal WHAT WORDS COMMAND...
expect_refusal() {
    local code=0 said
    said=$(timeout --signal=KILL 60 "${@:3}" 2>&1 >/dev/null) || code=$?
    ((code == 1 || code == 2)) || fail "exit code $code for $1: $said"
    [[ $said == *"$2"* && $said != *$'\n'* ]] || fail "$1 should give one line with \"$2\", not: $said"
    echo "ok: $1: $said"
}

# Without a window manager there is no close button and no full screen.
openbox --startup "touch $scratch/desktop-ready" >/dev/null 2>&1 &
wait_until "the window manager runs" test -e "$scratch/desktop-ready"

# The published copy is what players get, and the checks are free to damage it.
dotnet publish -c Release src/desktop --no-build --output "$scratch/game" --verbosity quiet
