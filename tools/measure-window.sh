#!/usr/bin/env bash
# Measures the game in a real window under a private Xvfb, side by side with the minimal Raylib-cs program of
# bench/WindowBaseline, in the same runs. Usage (from the repository root):
#   tools/measure-window.sh start  GAME_DIR BASELINE_DIR [RUNS]  process start to first frame, interleaved runs
#   tools/measure-window.sh memory GAME_DIR BASELINE_DIR         resident memory: baseline, cover, main screen
#   tools/measure-window.sh idle   GAME_DIR BASELINE_DIR         CPU over 10 s with nothing changing
#   tools/measure-window.sh click  GAME_DIR [CLICKS]             a click's release to its handler's log line
#   tools/measure-window.sh frames GAME_DIR                      drawing one frame: the cover, the main screen
#   tools/measure-window.sh puzzle-frames GAME_DIR BASELINE_DIR SOLUTION_20 SOLUTION_1000 ...
#                                whole frames and their drawing: the minimal program, the main screen, the puzzle
#                                screen with SOLUTION_20 opened by 读取 steady and while a row is dragged, then with
#                                each larger solution steady, while a row is dragged and while one is held at the
#                                code panel's lower edge so that it scrolls by itself (every frame drawn, see below;
#                                solutions: --write-puzzle-solution FILE [ROWS JUMPS], as for `puzzle`)
#   tools/measure-window.sh puzzle GAME_DIR BASELINE_DIR SOLUTION  resident memory: baseline, main screen, the puzzle
#                                screen with SOLUTION opened by 读取 (the first page open), right after 30 palette taps
#                                and 30 undos and 4 s later, the main screen after 返回
#                                (SOLUTION: dotnet run -c Release --project bench/Game.Bench -- --write-puzzle-solution FILE,
#                                or ... FILE 1000 500 for 1,000 rows with 500 jumps), and each give-back of freed memory
#                                with its pause, from the log
# GAME_DIR holds CoderDays.dll, BASELINE_DIR WindowBaseline.dll (dotnet build ... -c Release -o DIR).
# Needs xvfb and xdotool.
set -u
what=${1:?usage: measure-window.sh start|memory|idle|click|frames|puzzle|puzzle-frames GAME_DIR [BASELINE_DIR]}
game=${2:?the folder with CoderDays.dll}
baseline=${3:-}
data=$(mktemp -d)
# Xvfb picks a free display itself and writes its number once it is ready.
Xvfb -displayfd 3 -noreset -screen 0 1280x720x24 3>"$data/display" >/dev/null 2>&1 & xvfb=$!
trap 'kill $xvfb 2>/dev/null' EXIT
for _ in $(seq 50); do [ -s "$data/display" ] && break; sleep 0.1; done
export DISPLAY=:$(cat "$data/display")
log=$data/CoderDays/log.txt
start_x=640 start_y=436     # 开始游戏 on the cover
next_x=1058 next_y=516      # 继续 under the opening conversation

run_game() { XDG_DATA_HOME=$data dotnet "$game/CoderDays.dll" >/dev/null 2>&1 & pid=$!; }
run_baseline() { dotnet "$baseline/WindowBaseline.dll" >"$data/baseline.txt" 2>&1 & pid=$!; }
stop() { kill "$pid" 2>/dev/null; wait "$pid" 2>/dev/null; }
wait_log() { for _ in $(seq 100); do grep -q "$1" "$log" 2>/dev/null && return; sleep 0.1; done; }
rss() { awk '/VmRSS/ { printf "%d MB", $2 / 1024 }' /proc/"$pid"/status; }
cpu_ticks() { awk '{ print $14 + $15 }' /proc/"$pid"/stat; }
cpu_percent() { # over 10 s, as a share of one core
  local before after; before=$(cpu_ticks); sleep 10; after=$(cpu_ticks)
  awk -v t=$((after - before)) -v hz="$(getconf CLK_TCK)" 'BEGIN { printf "%.1f%%", 100 * t / hz / 10 }'
}
median() { sort -n | awk '{ v[NR] = $1 } END { print (NR % 2 ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2) }'; }
milliseconds() { local now=${EPOCHREALTIME/[.,]/}; echo $((now / 1000)); }

case "$what" in
  start)
    # A start as the player's every start after the first: what the game keeps between runs (the font it drew
    # with) is kept, only the log is cleared. The first start, which finds the font, is not counted.
    run_game; wait_log 'first frame'; stop
    for _ in $(seq "${4:-12}"); do
      rm -f "$log"; run_game; wait_log 'first frame'; stop
      grep -o 'first frame after [0-9]*' "$log" | grep -o '[0-9]*$' >>"$data/game.ms"
      run_baseline; for _ in $(seq 50); do grep -q 'first frame' "$data/baseline.txt" && break; sleep 0.1; done; stop
      grep -o '[0-9]* ms' "$data/baseline.txt" | grep -o '^[0-9]*' >>"$data/baseline.ms"
    done
    g=$(median <"$data/game.ms"); b=$(median <"$data/baseline.ms")
    echo "game: $(tr '\n' ' ' <"$data/game.ms")→ median $g ms"
    echo "baseline: $(tr '\n' ' ' <"$data/baseline.ms")→ median $b ms"
    awk -v g="$g" -v b="$b" 'BEGIN { printf "ratio %.2f\n", g / b }' ;;
  memory)
    run_baseline; sleep 6; echo "baseline: $(rss)"; stop
    run_game; wait_log 'first frame'; sleep 6; echo "cover: $(rss)"
    xdotool mousemove $start_x $start_y click 1; sleep 6; echo "main screen: $(rss)"; stop ;;
  puzzle)
    mkdir -p "$data/CoderDays"; cp "${4:?the solution file to open with 读取}" "$data/CoderDays/solution"
    run_baseline; sleep 6; echo "baseline: $(rss)"; stop
    run_game; wait_log 'first frame'; sleep 4
    xdotool mousemove $start_x $start_y click 1; sleep 1
    for _ in $(seq 9); do xdotool mousemove $next_x $next_y click 1; sleep 0.5; done; sleep 5
    echo "main screen: $(rss)"
    xdotool mousemove 90 434 click 1; sleep 1; xdotool mousemove 495 229 click 1; sleep 1   # 电脑, the first page
    xdotool mousemove 1038 597 click 1; sleep 6                                              # 读取
    echo "puzzle screen: $(rss) ($(grep -o "Program changed: [0-9]* rows" "$log" | tail -1))"
    for _ in $(seq 30); do xdotool mousemove 111 277 click 1; sleep 0.3; done                # 增加 on the palette
    for _ in $(seq 30); do xdotool key ctrl+z; sleep 0.2; done; sleep 0.5
    echo "puzzle screen after 30 taps and 30 undos: $(rss) ($(grep -o "Program changed: [0-9]* rows" "$log" | tail -1))"
    sleep 4; echo "puzzle screen 4 s later: $(rss)"
    xdotool mousemove 1196 44 click 1; sleep 6; echo "main screen after 返回: $(rss)"; stop
    grep -o 'Freed memory given back.*' "$log" ;;
  idle)
    run_baseline; sleep 4; echo "baseline: $(cpu_percent)"; stop
    run_game; wait_log 'first frame'; sleep 6; echo "cover: $(cpu_percent)"
    xdotool mousemove $start_x $start_y click 1; sleep 6; echo "main screen: $(cpu_percent)"; stop ;;
  click)
    # From the moment xdotool has sent the release (it returns right after) to the moment the handler's line is in
    # the log, as a follower of the file sees it.
    run_game; wait_log 'first frame'; sleep 4
    for i in $(seq "${3:-6}"); do
      xdotool mousemove $start_x $start_y mousedown 1; sleep 0.5
      (tail -n0 -F "$log" 2>/dev/null | grep -m1 -q StartGame; milliseconds >"$data/seen") & watcher=$!
      sleep 0.3; xdotool mouseup 1; t0=$(milliseconds); wait $watcher
      echo "click $i: $(($(cat "$data/seen") - t0)) ms"
      stop; rm -rf "$data/CoderDays"; run_game; wait_log 'first frame'; sleep 4
    done; stop ;;
  frames)
    CODERDAYS_DRAW_STATS=300 XDG_DATA_HOME=$data dotnet "$game/CoderDays.dll" >/dev/null 2>&1 & pid=$!
    sleep 12; echo "cover: $(grep 'frame drawing' "$log" | tail -1)"
    xdotool mousemove $start_x $start_y click 1; sleep 2; xdotool mousemove $next_x $next_y click 1; sleep 12
    echo "main screen: $(grep 'frame drawing' "$log" | tail -1)"; stop ;;
  puzzle-frames)
    # Every frame is drawn while the game measures (CODERDAYS_DRAW_STATS), changed or not, so a steady screen is
    # drawn as often as a changing one and its figure is what a frame costs when something small changes. A drag
    # is one xdotool that moves the pointer every few milliseconds, faster than frames come, so that every frame
    # of it has moved. Each phase prints the reports that began and ended within it.
    frames=${FRAMES:-100}
    summary() { # the means of the reports on standard input: their median and range
      grep -o "$1 [0-9.]*" | grep -o '[0-9.]*$' | sort -n | awk '{ v[NR] = $1 }
        END { if (NR) printf "median %.2f ms (%.2f–%.2f)", (NR % 2 ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2), v[1], v[NR] }'
    }
    WINDOW_BASELINE_DRAW_STATS=$frames dotnet "$baseline/WindowBaseline.dll" >"$data/baseline.txt" 2>&1 & pid=$!
    sleep 8; echo "minimal program: drawing $(tail -n +2 "$data/baseline.txt" | summary 'frames: mean')"; stop
    marked() { grep -c 'frame drawing' "$log"; }
    phase() { # NAME SECONDS: the reports made within the next SECONDS, the one under way at its start left out
      local from reports; from=$(marked); sleep "$2"
      reports=$(grep 'frame drawing' "$log" | head -n "$(marked)" | tail -n +$((from + 2)))
      echo "$1: $(grep -c . <<<"$reports") reports of $frames frames; whole frame $(summary 'frame mean' <<<"$reports")," \
        "drawing $(summary 'frames: mean' <<<"$reports")"
    }
    wiggle() { # X FROM_Y TO_Y SECONDS: back and forth between the two heights, a step of 4 units every 3 ms
      local moves=() y=$2 step=4 n
      for ((n = 0; n < $4 * 1000 / 3; n++)); do
        moves+=(mousemove "$1" "$y" sleep 0.003)
        if ((y + step > ($2 > $3 ? $2 : $3) || y + step < ($2 < $3 ? $2 : $3))); then step=$((-step)); fi
        y=$((y + step))
      done
      xdotool "${moves[@]}"
    }
    open_puzzle() { # SOLUTION: the game from its start to the puzzle screen with the solution opened by 读取
      rm -rf "$data/CoderDays"; mkdir -p "$data/CoderDays"; cp "$1" "$data/CoderDays/solution"
      CODERDAYS_DRAW_STATS=$frames XDG_DATA_HOME=$data dotnet "$game/CoderDays.dll" >/dev/null 2>&1 & pid=$!
      wait_log 'first frame'; sleep 3
      xdotool mousemove $start_x $start_y click 1; sleep 1
      for _ in $(seq 9); do xdotool mousemove $next_x $next_y click 1; sleep 0.5; done
      xdotool mousemove 640 700; [ "${2:-}" ] && phase "$2" 12
      xdotool mousemove 90 434 click 1; sleep 1; xdotool mousemove 495 229 click 1; sleep 1   # 电脑, the first page
      xdotool mousemove 1038 597 click 1; sleep 4                                              # 读取
      echo "($(grep -o "Program changed: [0-9]* rows" "$log" | tail -1))"
    }
    row_x=560 row_y=298                                   # the third row, right of its slots
    open_puzzle "${4:?the 20-row solution}" "main screen, the opening done, pointer at rest"
    xdotool mousemove 640 700; phase "puzzle screen, 20 rows, pointer at rest" 12
    wiggle 560 250 520 12 & phase "puzzle screen, 20 rows, pointer moving over the rows" 12; wait $!
    xdotool mousemove $row_x $row_y mousedown 1; sleep 0.3
    wiggle $row_x 260 500 16 & phase "dragging a row, 20 rows" 16; wait $!; xdotool mouseup 1; stop
    for large in "${@:5}"; do
      open_puzzle "$large"; size=$(grep -o '"currentEditingPart"' "$large" | wc -l) jumps=$(grep -o '"requiresCondition"' "$large" | wc -l)
      xdotool mousemove 640 700; phase "puzzle screen, $size rows, $jumps jumps, pointer at rest" 16
      xdotool mousemove $row_x $row_y mousedown 1; sleep 0.3
      wiggle $row_x 260 500 24 & phase "dragging a row, $size rows, $jumps jumps" 24; wait $!
      xdotool mousemove $row_x 580; sleep 1; phase "a row held at the lower edge, scrolling, $size rows, $jumps jumps" 24
      xdotool mouseup 1; stop
    done ;;
esac
rm -rf "$data"
