#!/usr/bin/env bash
# Starts the built game a number of times and prints how long each start took to load, as the game logs it.
#
#   dotnet build -c Release src/Pitchdesk.Desktop
#   tools/start-up-times.sh [--profile DIR] [RUNS]
#
# With --profile, every run loads that saved game (play it once first, so that it has a club). Without, every run
# begins a new game in a new folder, and loading ends when the founding wizard waits for the player.
# Without a display the runs go to a virtual one (xvfb-run).
set -euo pipefail
cd "$(dirname "$0")/.."

profile=
if [[ ${1:-} == --profile ]]; then
    profile=$(realpath "$2")
    shift 2
fi
runs=${1:-5}
game=src/Pitchdesk.Desktop/bin/Release/net10.0/Pitchdesk.Desktop
[[ -x $game ]] || { echo "Build first: dotnet build -c Release src/Pitchdesk.Desktop" >&2; exit 1; }

if [[ -z ${DISPLAY:-} ]]; then
    exec xvfb-run --auto-servernum --server-args="-screen 0 1920x1080x24" "$0" ${profile:+--profile "$profile"} "$runs"
fi

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
for ((run = 1; run <= runs; run++)); do
    folder=${profile:-$scratch/new-$run}
    log=$folder/game.log
    lines=$( [[ -f $log ]] && wc -l <"$log" || echo 0)
    "$game" --profile "$folder" >/dev/null 2>&1 &
    pid=$!
    report=
    for ((tick = 0; tick < 600; tick++)); do
        sleep 0.1
        report=$(tail -n +$((lines + 1)) "$log" 2>/dev/null | grep -m1 -E 'Loaded in|Loading waits for the new club' || true)
        [[ -z $report ]] || break
    done
    kill -TERM $pid 2>/dev/null || true
    for ((tick = 0; tick < 100; tick++)); do
        kill -0 $pid 2>/dev/null || break
        sleep 0.1
    done
    if kill -0 $pid 2>/dev/null; then
        echo "run $run: the game did not end within 10 s of being told to" >&2
        kill -KILL $pid
    fi
    wait $pid || true
    echo "${report:-run $run: no report within a minute} (load average $(cut -d' ' -f1-3 /proc/loadavg))"
done
