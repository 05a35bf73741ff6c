#!/usr/bin/env bash
# The screenshot tour: starts the built desktop game once for every screen and panel, at 540x960
# and at 1080x1920, and saves each screen as OUT/WxH/NAME.png, so that every screen can be looked
# at after a change.
#
# Run from the repository, after a Release build:
#   dotnet build Pulpfire.sln -c Release
#   tools/tour/tour.sh [OUT] [ONLY]
# OUT defaults to /tmp/pulpfire-tour; ONLY, when given, is a pattern (grep -E) for the screen names
# to take; TOUR_LANGUAGE names the language to take them in. It needs Xvfb, and starts one on display $TOUR_DISPLAY (default :99) unless DISPLAY is
# already set. Each screen starts on a fresh data folder seeded through --import with the stored
# values that screen needs (written by seed.py), then presses buttons by name with --tap.
set -euo pipefail

here=$(cd "$(dirname "$0")" && pwd)
root=$(cd "$here/../.." && pwd)
# TOUR_GAME may name another build of the game, to take the same screens before a change.
game=${TOUR_GAME:-"$root/src/Pulpfire.Desktop/bin/Release/net10.0/Pulpfire.Desktop.dll"}
out=${1:-/tmp/pulpfire-tour}
only=${2:-.}
dotnet=$(command -v dotnet)
python=$(command -v python3)
# Each screen's data folder and log stay here, to read when a screen is not what it should be.
work="$out/data"
mkdir -p "$work"
trap '[[ -n "${xvfb:-}" ]] && kill "$xvfb"' EXIT

[[ -f "$game" ]] || { echo "Build first: dotnet build Pulpfire.sln -c Release" >&2; exit 1; }
if [[ -z "${DISPLAY:-}" ]]; then
    export DISPLAY=${TOUR_DISPLAY:-:99}
    "$(command -v Xvfb)" "$DISPLAY" -screen 0 1280x2000x24 -nolisten tcp &
    xvfb=$!
    sleep 1
fi
export LIBGL_ALWAYS_SOFTWARE=1

# A player past the privacy notice, with money to spend; a screen adds its own values.
base=(PrivacyAge=1 TotalCoins=5000 Diamonds=500)
# TOUR_LANGUAGE (es, pt, fr, de, it) takes every screen in that language, kept as a player's choice is.
[[ -n "${TOUR_LANGUAGE:-}" ]] && base+=("Language=$TOUR_LANGUAGE")

# shot NAME SCENE FRAMES "KEY=VALUE ..." [TAP@FRAME ...] [-- EXTRA GAME OPTIONS]
shot() {
    local name=$1 scene=$2 frames=$3 seed=$4
    shift 4
    [[ "$name" =~ $only ]] || return 0
    local taps=() extra=()
    while (($#)); do
        if [[ "$1" == -- ]]; then
            shift
            extra=("$@")
            break
        fi
        taps+=(--tap "$1")
        shift
    done
    local size
    for size in 540x960 1080x1920; do
        local data="$work/$name-$size"
        rm -rf "$data"
        # shellcheck disable=SC2086
        "$python" "$here/seed.py" "$work/seed.json" "${base[@]}" $seed
        if ! "$dotnet" "$game" --data-dir "$data" --import "$work/seed.json" >"$work/$name-$size-seed.log" 2>&1; then
            echo "$name at $size: the game refused its stored values: $(tail -1 "$work/$name-$size-seed.log")" >&2
            continue
        fi
        mkdir -p "$out/$size"
        "$dotnet" "$game" --data-dir "$data" --seed 1 --window "$size" --scene "$scene" --frames "$frames" \
            "${taps[@]}" "${extra[@]}" --screenshot "$out/$size/$name.png" >/dev/null 2>&1 \
            || echo "$name at $size: the game stopped with an error (see $data/pulpfire.log)" >&2
    done
    echo "$name"
}

source "$here/screens.sh"
