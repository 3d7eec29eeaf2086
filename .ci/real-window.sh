# Drives the real game on a virtual display with real mouse input. It waits for lines in the game's log and never for a
# time, so a slow machine only makes it slower. Source it with the game's executable in $game.
game=$(realpath "$game")
work=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$work"' EXIT
cd "$work"
unset DISPLAY WAYLAND_DISPLAY
export SDL_AUDIO_DRIVER=dummy LC_ALL=C

fail() {
    echo "failed: $*" >&2
    grep -hv ' Frame of ' "$work"/*/tozk.log | tail -n 30 >&2 || true
    exit 1
}

# within SECONDS COMMAND...: repeats the command until it succeeds.
within() {
    local deadline=$((SECONDS + $1))
    until "${@:2}"; do
        ((SECONDS < deadline)) || return 1
        sleep 0.1
    done
}

# open_display WIDTH HEIGHT
open_display() {
    Xvfb -displayfd 3 -screen 0 "$1x$2x24" -nolisten tcp -noreset 3>"$work/display" 2>/dev/null &
    within 60 test -s "$work/display" || fail "Xvfb did not start"
    export DISPLAY=:$(<"$work/display")
}

# A window that goes while xdotool looks, as the hidden one of the renderer's probe does, ends its search with BadWindow.
find_window() { window=$(xdotool search --onlyvisible --name '^Tozk$' 2>/dev/null); }

# start NAME OPTION...: starts the game on the data folder of that name.
start() {
    folder=$work/$1 read_bytes=0
    "$game" --data-dir "$folder" "${@:2}" &
    process=$!
    within 60 find_window || fail "no window opened"
    eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
}

# A game that ignores SIGTERM, or hangs on its way out, must not hold the script for good.
stop() {
    kill -TERM $process
    within 30 has_ended || { kill -KILL $process; fail "the game did not end within 30 s of SIGTERM"; }
    wait $process || fail "the game did not close in order"
    ! grep -q ' Exception: ' "$folder/tozk.log" || fail "a callback threw"
}

has_ended() { ! kill -0 $process 2>/dev/null || [[ $(ps -o stat= $process) == Z* ]]; }

# ends_within MILLISECONDS: whether the game ends within that time, which "within" counts only in whole seconds. Sets took
# to the milliseconds that it took.
ends_within() {
    local start=${EPOCHREALTIME/[.,]/}
    until has_ended; do
        ((${EPOCHREALTIME/[.,]/} - start < $1 * 1000)) || return 1
        sleep 0.01
    done
    took=$(((${EPOCHREALTIME/[.,]/} - start) / 1000))
}

# The log is read from the last mark on.
mark() { read_bytes=$(stat -c %s "$folder/tozk.log"); }
news() { tail -c +$((read_bytes + 1)) "$folder/tozk.log"; }
logged() { grep -qF "$1" <(news); }
await() { within 120 logged "$1" || fail "the log never said '$1'"; }

# click X Y, in units of the 720 by 1280 design area from its top left corner.
click() { xdotool mousemove --window "$window" $(($1 * WIDTH / 720)) $(($2 * HEIGHT / 1280)) mousedown 1 sleep 0.05 mouseup 1; }

# press NAME X Y: clicks there until the game says that the button of that name was hit.
press() {
    mark
    within 120 hits "$@" || fail "there is no button $1 at $2, $3"
}
hits() { click "$2" "$3" && within 2 logged "Clicked $1."; }

close_tutorial() { press exitBtnCallback 360 873; }

# With the row clears and extra balls of a new player, any flat shots win in a turn or two. Shots that come while balls fly
# are ignored, and this one lies beside the result's buttons.
shoot_until_cleared() {
    press ItemClean 289 1117 && press ItemClean 289 1117
    press ItemBall 147 1117 && press ItemBall 147 1117
    within 300 shoots || fail "stage 1-1 was not cleared"
    await "Showing RewardPopup."
}
shoots() { logged "Showing GameResult." || { click 680 810 && sleep 0.5 && false; }; }
