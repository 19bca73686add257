#!/usr/bin/env bash
# Kills the game with SIGKILL at random moments of play, again and again on one folder, and checks
# after every kill what a player would find at the next start: the window comes up on the match
# where it was, and the stored gold, statistics and match journal lost nothing. Under a virtual
# screen, in a fresh configuration folder, with the scripted human on seat 3:
#   tools/kill-run.sh [--kills N] [--seed S] [--speed normal|fast|veryfast]
# Ends with a summary and exits 1 when a check failed (the folder is then kept for a look).
set -uo pipefail
cd "$(dirname "$0")/.."

kills=108
seed=1
speed=veryfast
while [ $# -gt 0 ]; do
    case "$1 ${2-}" in
        --kills\ [0-9]*) kills=$2 ;;
        --seed\ [0-9]*) seed=$2 ;;
        --speed\ normal | --speed\ fast | --speed\ veryfast) speed=$2 ;;
        *) echo "usage: tools/kill-run.sh [--kills N] [--seed S] [--speed normal|fast|veryfast]" >&2; exit 2 ;;
    esac
    shift 2
done

packages=(xvfb xdotool imagemagick fonts-dejavu-core libgl1 libgl1-mesa-dri libglx-mesa0)
missing=()
for package in "${packages[@]}"; do
    dpkg -s "$package" >/dev/null 2>&1 || missing+=("$package")
done
if [ "${#missing[@]}" -gt 0 ]; then
    echo "installing: ${missing[*]}"
    apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null || exit 1
fi

rid=$(dotnet --info | sed -n 's/^ *RID: *//p' | head -1)
out=tools/Zenthar.KillRun/bin/published
# As the installable game runs: compiled ahead, on a runtime of its own.
dotnet publish tools/Zenthar.KillRun -c Release -r "$rid" --self-contained -p:PublishReadyToRun=true -o "$out" -nologo -v quiet || exit 1
tool=$out/Zenthar.KillRun
title=$(grep -oP '"gameTitle"\s*:\s*"\K[^"]+' src/Zenthar/zenthar.settings.json || echo Zenthar)

work=$(mktemp -d)
keep=0
xvfb=""
game=""
cleanup() {
    [ -n "$game" ] && kill -KILL "$game" 2>/dev/null
    [ -n "$xvfb" ] && kill "$xvfb" 2>/dev/null
    [ "$keep" -eq 1 ] || rm -rf "$work"
}
trap cleanup EXIT
Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp 3>"$work/display" 2>"$work/xvfb.log" &
xvfb=$!
for _ in $(seq 50); do [ -s "$work/display" ] && break; sleep 0.1; done
export DISPLAY=":$(cat "$work/display")"
export XDG_CONFIG_HOME="$work/config" XDG_STATE_HOME="$work/state"
folder="$XDG_CONFIG_HOME/zenthar"

starts=0
passed=0
failed=0
first_failure=""
declare -A phases=()
fail() {
    failed=$((failed + 1))
    [ -n "$first_failure" ] || first_failure="$1"
}

# Starts the game on the folder and waits for its window; every start after the first resumes.
start() {
    log="$work/play-$1.log"
    "$tool" play $((seed * 1000 + $1)) "$speed" "$log" >"$work/game-$1.out" 2>&1 &
    game=$!
    starts=$((starts + 1))
    local window=""
    for _ in $(seq 300); do
        if grep -q '^table ' "$log" 2>/dev/null; then
            window=$(xdotool search --all --pid "$game" --name "^$title\$" 2>/dev/null | head -1)
            [ -n "$window" ] && break
        fi
        kill -0 "$game" 2>/dev/null || break
        sleep 0.1
    done
    if [ -z "$window" ]; then
        fail "start $1: no window came up (see $work/game-$1.out)"
        return
    fi
    local colours
    colours=$(import -window "$window" "$work/shot.png" 2>/dev/null && convert "$work/shot.png" -format %k info: 2>/dev/null)
    if [ "${colours:-0}" -gt 1 ]; then passed=$((passed + 1)); else fail "start $1: the window is blank"; fi
}

# Kills the game and checks the folder it left against what the run has seen.
kill_and_check() {
    kill -KILL "$game" 2>/dev/null
    wait "$game" 2>/dev/null
    game=""
    local report status
    report=$("$tool" check "$folder" "$work/ledger" "$log")
    status=$?
    echo "kill $1: $report" | head -1
    local line=${report%%$'\n'*}
    [[ $line =~ ^at\ ([a-z-]+): ]] && phases[${BASH_REMATCH[1]}]=$((${phases[${BASH_REMATCH[1]}]:-0} + 1))
    [[ $line =~ ([0-9]+)\ passed,\ ([0-9]+)\ failed$ ]] && passed=$((passed + BASH_REMATCH[1]))
    if [ "$status" -ne 0 ]; then
        failed=$((failed + ${BASH_REMATCH[2]:-1} - 1))
        fail "kill $1: ${report#*$'\n'}"$'\n'"  $line"
        echo "${report#*$'\n'}"
    fi
}

echo "kill run: $kills kills at $speed speed, seed $seed"
RANDOM=$seed
for ((k = 1; k <= kills; k++)); do
    start "$k"
    # From a tenth of a second to eight seconds into play: every phase of a round and of a match.
    ms=$((100 + (RANDOM * 32768 + RANDOM) % 7901))
    sleep "$((ms / 1000)).$(printf %03d $((ms % 1000)))"
    kill_and_check "$k"
done
# One more start sees the last kill resumed; it ends as soon as it is up.
start $((kills + 1))
kill_and_check "last"

ended=$(grep -c '^ended ' "$work/ledger" 2>/dev/null)
echo
echo "kills: $kills at random moments and one once the last start was up, restarts: $((starts - 1)), matches ended: ${ended:-0}"
echo -n "kills by phase:"
for phase in dealing bidding play round-result match-end ad; do echo -n " $phase ${phases[$phase]:-0}"; done
echo
echo "checks: $passed passed, $failed failed"
if [ "$failed" -gt 0 ]; then
    keep=1
    echo "first failure: $first_failure"
    echo "the folder is kept: $folder (the run's logs beside it in $work)"
    exit 1
fi
