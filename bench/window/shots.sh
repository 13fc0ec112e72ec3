#!/usr/bin/env bash
# Screenshots of the same scenes from two builds, compared pixel by pixel:
#
#   bench/window/shots.sh BEFORE [OUT_DIR]
#
# builds BEFORE (a commit with --fixed-step, or a source folder) in a temporary folder and the working tree as it
# stands, runs each scene for a fixed number of fixed-step frames in a 540x960 window under one
# Xvfb, saves before/NAME.png, after/NAME.png and diff/NAME.png in OUT_DIR (default
# /tmp/breakfield-shots) and prints ImageMagick's AE (pixels that differ, with a 1 % fuzz and
# exactly) and RMSE for each scene.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
repo="$(cd "$here/../.." && pwd)"
before_ref="${1:?usage: shots.sh BEFORE_REF [OUT_DIR]}"
out="${2:-/tmp/breakfield-shots}"
work="$(mktemp -d "${TMPDIR:-/tmp}/breakfield-shots-build.XXXXXX")"
xvfb_pid=""
cleanup() {
    [ -n "$xvfb_pid" ] && kill "$xvfb_pid" 2>/dev/null || true
    rm -rf "$work"
}
trap cleanup EXIT
mkdir -p "$out/before" "$out/after" "$out/diff"

mkdir -p "$work/before"
if [ -d "$before_ref" ]; then
    (cd "$before_ref" && git ls-files -z | xargs -0 tar -c) | tar -x -C "$work/before"
else
    git -C "$repo" archive "$before_ref" | tar -x -C "$work/before"
fi
dotnet build "$work/before/src/Breakfield.Desktop" -c Release -v quiet -nologo >"$work/before.log" 2>&1 || { cat "$work/before.log"; exit 1; }
dotnet build "$repo/src/Breakfield.Desktop" -c Release -v quiet -nologo >"$work/after.log" 2>&1 || { cat "$work/after.log"; exit 1; }

exec 3>"$work/display"
Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp -br >"$work/xvfb.log" 2>&1 &
xvfb_pid=$!
exec 3>&-
for _ in $(seq 50); do [ -s "$work/display" ] && break; sleep 0.1; done
export DISPLAY=":$(cat "$work/display")"

# name frames options...
scenes=(
    "lobby 240"
    "ready 120 --ready 1"
    "level1 240 --level 1"
    "busy 600 --level 28 --auto"
    "popup 120 --level-popup UIPopupPause"
    "result 150 --level-popup UIPopupResultClear"
)

shoot() { # build-dir side name frames options...
    local dll="$1/src/Breakfield.Desktop/bin/Release/net10.0/Breakfield.dll" side="$2" name="$3" frames="$4"
    shift 4
    rm -rf "$work/data"
    dotnet "$dll" --data-dir "$work/data" --locale en_US --fixed-step --frames "$frames" --screenshot "$out/$side/$name.png" "$@" >/dev/null 2>&1 || true
}

printf '| scene | pixels that differ (1 %% fuzz) | pixels that differ (exact) | RMSE |\n|---|---|---|---|\n'
for s in "${scenes[@]}"; do
    read -r name frames opts <<<"$s"
    # shellcheck disable=SC2086
    shoot "$work/before" before "$name" "$frames" $opts
    # shellcheck disable=SC2086
    shoot "$repo" after "$name" "$frames" $opts
    fuzzy=$(compare -fuzz 1% -metric AE "$out/before/$name.png" "$out/after/$name.png" null: 2>&1 || true)
    exact=$(compare -metric AE "$out/before/$name.png" "$out/after/$name.png" "$out/diff/$name.png" 2>&1 || true)
    rmse=$(compare -metric RMSE "$out/before/$name.png" "$out/after/$name.png" null: 2>&1 || true)
    printf '| %s | %s | %s | %s |\n' "$name" "$fuzzy" "$exact" "$rmse"
done
