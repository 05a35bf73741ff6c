#!/usr/bin/env bash
# Compares two screenshot tours screen by screen, to show what a change did to every screen:
#   tools/tour/compare.sh BEFORE AFTER [DIFFS]
# BEFORE and AFTER are OUT folders of tour.sh. Prints a line per screen and size with the number of
# pixels that differ (a channel off by more than the fuzz), writes a picture of each difference to
# DIFFS (default AFTER/diff) and ends with a count of the screens that differ. A screen missing from
# either tour is named as missing. Exits 1 when anything differs or is missing.
set -euo pipefail

before=${1:?before folder}
after=${2:?after folder}
diffs=${3:-$after/diff}
# A fuzz of 1% keeps the tiny rounding of soft-rendered gradients from counting as a change.
fuzz=${COMPARE_FUZZ:-1%}
compare=/usr/bin/compare
[[ -x "$compare" ]] || { echo "ImageMagick's compare is not at $compare (apt-get install imagemagick)" >&2; exit 2; }

mkdir -p "$diffs"
differ=0
same=0
missing=0
for size in 540x960 1080x1920; do
    names=$( (cd "$before/$size" 2>/dev/null && ls ./*.png; cd "$after/$size" 2>/dev/null && ls ./*.png) | sed 's#^\./##' | sort -u)
    for name in $names; do
        a="$before/$size/$name"
        b="$after/$size/$name"
        if [[ ! -f "$a" || ! -f "$b" ]]; then
            echo "missing  $size ${name%.png} (before: $([[ -f "$a" ]] && echo yes || echo no), after: $([[ -f "$b" ]] && echo yes || echo no))"
            missing=$((missing + 1))
            continue
        fi
        # compare writes the metric on stderr and exits 1 when the pictures differ.
        pixels=$("$compare" -fuzz "$fuzz" -metric AE "$a" "$b" "$diffs/$size-$name" 2>&1 >/dev/null || true)
        pixels=${pixels%% *}
        if [[ "$pixels" == 0 ]]; then
            rm -f "$diffs/$size-$name"
            same=$((same + 1))
        else
            echo "differs  $size ${name%.png}: $pixels pixels"
            differ=$((differ + 1))
        fi
    done
done
echo "same: $same, differ: $differ, missing: $missing (differences drawn in $diffs)"
[[ $differ == 0 && $missing == 0 ]]
