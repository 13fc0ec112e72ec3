#!/usr/bin/env bash
# The window benchmark: runs the game and the bare-window floor under one Xvfb, side by side, and
# prints for both the time from exec to the first non-black pixel, CPU per second (in play and on
# the idle lobby), resident memory and frames shown per second, with the game-to-floor ratios.
#
#   bench/window/run.sh [ROUNDS]        (default 3 rounds; the median of each figure is printed)
#
# Environment: FLOOR_DIR (default ../shared/perf-floor beside the repository), WARMUP (s, default 5),
# MEASURE (s, default 10), NO_BUILD=1 to use the Release build as it stands.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
repo="$(cd "$here/../.." && pwd)"
rounds="${1:-3}"
warmup="${WARMUP:-5}"
measure="${MEASURE:-10}"
floor_src="${FLOOR_DIR:-$repo/../shared/perf-floor}"
[ -d "$floor_src" ] || floor_src="/work/shared/perf-floor"
work="$(mktemp -d "${TMPDIR:-/tmp}/breakfield-window-bench.XXXXXX")"
xvfb_pid=""
cleanup() {
    [ -n "$xvfb_pid" ] && kill "$xvfb_pid" 2>/dev/null || true
    rm -rf "$work"
}
trap cleanup EXIT

# Build the game, a copy of the floor (its folder may be read-only) and the probe.
if [ "${NO_BUILD:-}" != 1 ]; then
    dotnet build "$repo/Breakfield.sln" -c Release -v quiet -nologo >"$work/build.log" 2>&1 || { cat "$work/build.log"; exit 1; }
fi
cp -r "$floor_src" "$work/floor"
chmod -R u+w "$work/floor"
rm -rf "$work/floor/bin" "$work/floor/obj"
dotnet build "$work/floor" -c Release -v quiet -nologo >"$work/floor-build.log" 2>&1 || { cat "$work/floor-build.log"; exit 1; }
gcc -O2 -o "$work/probe" "$here/probe.c" -lX11 -lXext "$(ls /usr/lib/*/libXdamage.so.1 | head -1)"
game="$repo/src/Breakfield.Desktop/bin/Release/net10.0/Breakfield.dll"
floor="$work/floor/bin/Release/net10.0/floor.dll"

# One display for everything, with a black root so the first drawn pixel shows.
exec 3>"$work/display"
Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp -br >"$work/xvfb.log" 2>&1 &
xvfb_pid=$!
exec 3>&-
for _ in $(seq 50); do [ -s "$work/display" ] && break; sleep 0.1; done
export DISPLAY=":$(cat "$work/display")"

# probe NAME EXTRA_WARMUP CLICKS -- command: one measurement; CLICKS is "x,y,delay_s ..." inside the
# window after the first pixel, and EXTRA_WARMUP the seconds they take.
probe() {
    local name="$1" extra="$2" clicks="$3"
    shift 4
    local out="$work/$name.out"
    "$work/probe" "$(awk -v a="$warmup" -v b="$extra" 'BEGIN{print a+b}')" "$measure" -- "$@" >"$out" 2>&1 &
    local pid=$!
    if [ -n "$clicks" ]; then
        for _ in $(seq 300); do grep -qs first_pixel "$out" && break; sleep 0.1; done
        local win="" X=0 Y=0
        for _ in $(seq 50); do win="$(xdotool search --name '^Breakfield$' 2>/dev/null | head -1)" && [ -n "$win" ] && break; sleep 0.1; done
        eval "$(xdotool getwindowgeometry --shell "$win" | grep -E '^(X|Y)=')"
        for c in $clicks; do
            IFS=, read -r cx cy delay <<<"$c"
            sleep "$delay"
            xdotool mousemove $((X + cx)) $((Y + cy))
            sleep 0.1
            xdotool mousedown 1
            sleep 0.05
            xdotool mouseup 1
        done
    fi
    wait "$pid" || true
    cat "$out" >>"$work/all.log"
    echo "$name $(tr '\n' ' ' <"$out")" >>"$work/results"
}

# A fresh profile opens on the daily bonus: collect it (once its button has come in) and claim the
# reward to sit on the lobby.
lobby_clicks="270,822,7 365,624,2.5"
for r in $(seq "$rounds"); do
    probe floor 0 "" -- dotnet "$floor" 0
    probe lobby 10 "$lobby_clicks" -- dotnet "$game" --data-dir "$work/data-lobby-$r" --locale en_US
    probe level1 0 "" -- dotnet "$game" --data-dir "$work/data-l1-$r" --locale en_US --level 1 --auto
    probe level28 0 "" -- dotnet "$game" --data-dir "$work/data-l28-$r" --locale en_US --level 28 --auto
done

# Medians per subject and figure.
median() { # subject key
    grep "^$1 " "$work/results" | grep -o "$2=[-0-9.]*" | cut -d= -f2 | sort -g | awk '{v[NR]=$1} END{if(NR==0){print "-"; exit} print (NR%2)?v[(NR+1)/2]:(v[NR/2]+v[NR/2+1])/2}'
}
ratio() { awk -v a="$1" -v b="$2" 'BEGIN{ if (b+0==0 || a=="-" || b=="-") print "-"; else printf "%.2f", a/b }'; }
fp_floor=$(median floor first_pixel_ms); cpu_floor=$(median floor cpu_pct); rss_floor=$(median floor rss_mib); fps_floor=$(median floor fps)
echo "Window benchmark: $rounds rounds, ${warmup} s warm-up, ${measure} s measured, 540x960, $(date -u +%Y-%m-%d) on $(nproc) cores ($(grep -m1 'model name' /proc/cpuinfo | cut -d: -f2 | xargs))"
echo
echo "| run | first pixel (ms) | CPU (% of a core) | resident (MiB) | frames shown /s | CPU ÷ floor | first pixel ÷ floor | resident − floor (MiB) |"
echo "|---|---|---|---|---|---|---|---|"
for s in floor lobby level1 level28; do
    fp=$(median $s first_pixel_ms); cpu=$(median $s cpu_pct); rss=$(median $s rss_mib); fps=$(median $s fps)
    diff=$(awk -v a="$rss" -v b="$rss_floor" 'BEGIN{printf "%.0f", a-b}')
    label=$s
    case $s in floor) label="floor (bare window)";; lobby) label="game: idle lobby";; level1) label="game: level 1 in play";; level28) label="game: level 28 in play";; esac
    echo "| $label | $fp | $cpu | $rss | $fps | $(ratio "$cpu" "$cpu_floor") | $(ratio "$fp" "$fp_floor") | $diff |"
done
