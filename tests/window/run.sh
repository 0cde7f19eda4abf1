#!/usr/bin/env bash
# Drives the release build in a real window. Needs a display; ./test supplies a virtual one.
set -euo pipefail
cd "$(dirname "$0")/../.."

viro=(dotnet artifacts/publish/Viro.Desktop/release/Viro.Desktop.dll)
scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

fail() {
    echo "window: $*" >&2
    tail -n 20 "$scratch"/*/logs/viro.log >&2 2>/dev/null
    exit 1
}

# refuses CODE TEXT COMMAND...: the command ends with that exit code and one line that holds the text.
refuses() {
    local code=$1 text=$2 output status=0
    shift 2
    output=$("$@" 2>&1) || status=$?
    [ "$status" = "$code" ] && [[ $output == *"$text"* && $output != *$'\n'* ]] ||
        fail "expected exit code $code and \"$text\", got $status and: $output"
}

# start FOLDER FLAGS...: opens the game and sets $game to its process and $window to its window.
start() {
    "${viro[@]}" --data-dir "$@" &
    game=$!
    window=$(timeout 30 xdotool search --sync --onlyvisible --name '^Viro$') || fail "no window opened"
    xdotool windowfocus --sync "$window"
}

# stop FOLDER: ends the game as a shutdown would, and checks that it went quietly.
stop() {
    kill -TERM "$game"
    wait "$game" || fail "the game ended with exit code $?"
    ! grep -qs -E '^[^ ]+ (Exception|Assert) ' "$1/logs/viro.log" || fail "an exception was logged"
}

# until_file_says FILE PATTERN COMMAND...: repeats the command until the game has written that.
until_file_says() {
    local file=$1 pattern=$2 deadline=$((SECONDS + 180))
    shift 2
    until grep -qs -E "$pattern" "$file"; do
        [ "$SECONDS" -lt "$deadline" ] && kill -0 "$game" || fail "waited in vain for $pattern in $file"
        "$@"
        sleep 0.1
    done
}

# click X Y: in the window's pixels, from its top left corner.
click() {
    xdotool mousemove --window "$window" "$1" "$2" click 1
}

bad_starts_say_why() {
    refuses 2 --colour "${viro[@]}" --colour
    refuses 2 "--test-loop takes a whole number" "${viro[@]}" --data-dir "$scratch/bad" --test-loop one
    refuses 2 Server:ProdUrl env VIRO_Server__ProdUrl=http://example.com/v1 "${viro[@]}" --data-dir "$scratch/bad"
    refuses 1 "no display" env -u DISPLAY -u WAYLAND_DISPLAY -u SDL_VIDEO_DRIVER "${viro[@]}" --data-dir "$scratch/bad"
}

a_folder_serves_one_game_at_a_time() {
    start "$scratch/one"
    refuses 1 "already running" "${viro[@]}" --data-dir "$scratch/one"
    stop "$scratch/one"
}

a_new_player_is_taught_and_plays_to_the_end() {
    local events=$scratch/new/logs/analytics.jsonl stored=$scratch/new/preferences.json
    start "$scratch/new" --seed 7

    # Past the first pages: Skip, then Back on the sign-up page. Each takes clicks once it has slid in.
    until_file_says "$events" '"panel_howitworks"' true
    sleep 0.5
    click 480 58
    until_file_says "$events" '"panel_register"' true
    sleep 0.5
    click 58 58

    until_file_says "$stored" 'TutorialManager.K3Y[^"]*": 1' xdotool key Right
    until_file_says "$stored" 'TutorialManager.K3Y[^"]*": -1' click 270 850
    until_file_says "$stored" '"HighScore": [1-9]' xdotool key --delay 100 Left s Right w
    until_file_says "$events" '"gm_state_gameover"' true
    stop "$scratch/new"
}

# Goes on in the folder of the new player, who has a best score. KILLS=100 makes it a longer trial, KILL_SEED repeats one.
kills_lose_nothing() {
    local folder=$scratch/new
    local events=$folder/logs/analytics.jsonl stored=$folder/preferences.json

    rm "$events"
    start "$folder"
    until_file_says "$events" '"panel_register"' click 130 58
    sleep 0.5
    click 270 705
    sleep 0.5
    xdotool type player@example.com
    xdotool key Tab type sesame
    xdotool key Return
    until_file_says "$events" '"signup_success_password"' true
    stop "$folder"

    local seed=${KILL_SEED:-$RANDOM} account best round phase moment rises=0 summary="window: killed"
    local -A kills=()
    RANDOM=$seed
    account=$(account_in "$stored")
    for round in $(seq "${KILLS:-6}"); do
        phase=$((RANDOM % 3))
        # A best of 1 before a game that is played to its end, so that the end saves a new one.
        [ "$phase" != 2 ] || sed -i -E 's/"HighScore": [0-9]+/"HighScore": 1/' "$stored" "$stored.bak"
        best=$(best_in "$stored")
        kill_at_random "$folder" "$phase"
        kills[$moment]=$((${kills[$moment]:-0} + 1))
        [ "$(account_in "$stored")" = "$account" ] || fail "kill $round ($moment, seed $seed) lost the account"
        [ "$(best_in "$stored")" -ge "$best" ] 2>/dev/null || fail "kill $round ($moment, seed $seed) lost the best score"
        [ "$(best_in "$stored")" = "$best" ] || rises=$((rises + 1))
    done
    for moment in "${!kills[@]}"; do summary+=" ${kills[$moment]} times $moment,"; done
    echo "$summary and $rises kills came after a new best was saved; seed $seed"

    rm "$events"
    start "$folder"
    until_file_says "$events" '"login_success_password"' true
    stop "$folder"
    ! compgen -G "$folder/*.damaged*" >/dev/null || fail "a kill left a damaged file: $(ls "$folder"/*.damaged*)"
}

account_in() { grep -o -E '"(lue_k|lup_k)": [^,]+' "$1" | sort; }

best_in() { grep -o -E '"HighScore": [0-9]+' "$1" | grep -o -E '[0-9]+$'; }

# kill_at_random FOLDER PHASE: starts the game and kills it while it starts (0), plays (1) or ends a game (2).
# Sets $moment to which.
kill_at_random() {
    local log=$1/logs/viro.log events=$1/logs/analytics.jsonl player="" move moves=()
    local boards ends
    boards=$(count "$log" 'BoardManager StartGame')
    ends=$(count "$events" '"gm_state_gameover"')
    for move in $(seq 1000); do moves+=("$((RANDOM % 20 ? RANDOM % 4 + 1 : 0))"); done
    "${viro[@]}" --data-dir "$1" &
    game=$!
    case $2 in
    0)
        moment="while starting"
        sleep_below 2
        ;;
    1)
        moment="mid-game"
        until_count_exceeds "$log" 'BoardManager StartGame' "$boards" press_next
        play_moves "${moves[@]}" &
        player=$!
        sleep_below 6
        ;;
    2)
        moment="as a game ends"
        until_count_exceeds "$log" 'BoardManager StartGame' "$boards" press_next
        play_moves "${moves[@]}" &
        player=$!
        until_count_exceeds "$events" '"gm_state_gameover"' "$ends"
        sleep_below 3
        ;;
    esac
    kill -KILL "$game" || fail "the game ended by itself before it was killed $moment"
    wait "$game" 2>/dev/null || true
    [ -z "$player" ] || { kill "$player"; wait "$player" 2>/dev/null || true; }
}

# sleep_below SECONDS: for a seeded time under that. Drawn here, as a subshell would draw afresh.
sleep_below() {
    local hundredths=$((RANDOM % ($1 * 100)))
    sleep "$(printf '%d.%02d' $((hundredths / 100)) $((hundredths % 100)))"
}

count() { cat "$1" 2>/dev/null | grep -c -E "$2" || true; }

# until_count_exceeds FILE PATTERN COUNT [COMMAND...]: waits, repeating the command, until the game has written the
# pattern more often than that.
until_count_exceeds() {
    local file=$1 pattern=$2 times=$3 deadline=$((SECONDS + 120))
    shift 3
    until [ "$(count "$file" "$pattern")" -gt "$times" ]; do
        [ "$SECONDS" -lt "$deadline" ] && kill -0 "$game" || fail "waited in vain for $pattern in $file"
        "${@:-true}"
        sleep 0.05
    done
}

# A new member's guide may speak before the first board is dealt, which waits for it.
press_next() {
    window=$(xdotool search --onlyvisible --name '^Viro$' 2>/dev/null | head -n 1) || return 0
    [ -z "$window" ] || click 270 739 || true
}

# play_moves MOVE...: swipes the ways numbered 1 to 4, and for 0 presses where the guide's Next button stands.
play_moves() {
    local keys=(Left Right Up Down) move
    window=$(xdotool search --onlyvisible --name '^Viro$')
    xdotool windowfocus --sync "$window"
    for move; do
        if [ "$move" = 0 ]; then click 270 739; else xdotool key "${keys[move - 1]}"; fi
        sleep 0.04
    done
}

damaged_files_are_kept() {
    local folder=$scratch/damaged junk='{"ints": {"High'
    damage() {
        rm -rf "$folder"
        cp -r "$scratch/new" "$folder"
        mkdir -p "$folder/Images"
        rm -f "$folder/logs/analytics.jsonl"
        local file
        for file; do echo "$junk" >"$folder/$file"; done
    }

    damage preferences.json Images/fernfold.jpg
    start "$folder"
    until_file_says "$folder/logs/analytics.jsonl" '"login_success_password"' true
    stop "$folder"
    grep -qF "$junk" "$folder/preferences.json.damaged1" || fail "the damaged preferences were not set aside"

    for file in secrets.json sandbox/sandbox.db; do
        damage "$file"
        refuses 1 "$file" timeout 30 "${viro[@]}" --data-dir "$folder"
        [ "$(<"$folder/$file")" = "$junk" ] || fail "the damaged $file was overwritten"
    done
    refuses 1 "cannot be written" "${viro[@]}" --data-dir "$folder/secrets.json/below-a-file"
}

# A launch for the test loop that names no scenario only says so.
a_test_loop_without_a_scenario_runs_nothing() {
    local log=$scratch/bare/logs/viro.log
    start "$scratch/bare" --test-loop
    until_file_says "$log" 'Fetched scenario: -1' true
    sleep 2
    stop "$scratch/bare"
    ! grep -q 'CoroutinePlatformCrawl' "$log" || fail "the test loop ran without a scenario"
}

# Root writes past permission bits unless it gives up the capability to.
as_owner=()
[ "$(id -u)" != 0 ] || as_owner=(setpriv --bounding-set=-dac_override,-dac_read_search)

unwritable_folders_are_refused() {
    local folder=$scratch/unwritable part text kept
    for part in ".:data folder" "sandbox:cannot write its database" "sandbox/sandbox.db:cannot write its database"; do
        rm -rf "$folder"
        cp -r "$scratch/new" "$folder"
        kept=$(cd "$folder" && sha256sum secrets.json sandbox/sandbox.db)
        chmod a-w "$folder/${part%%:*}"
        text=${part#*:}
        refuses 1 "$text" "${as_owner[@]}" timeout 30 "${viro[@]}" --data-dir "$folder"
        chmod u+w "$folder/${part%%:*}"
        [ "$(cd "$folder" && sha256sum secrets.json sandbox/sandbox.db)" = "$kept" ] ||
            fail "a stored file was changed in spite of a read-only ${part%%:*}"
    done
}

checks=(
    bad_starts_say_why
    a_test_loop_without_a_scenario_runs_nothing
    a_folder_serves_one_game_at_a_time
    a_new_player_is_taught_and_plays_to_the_end
    kills_lose_nothing
    damaged_files_are_kept
    unwritable_folders_are_refused
)
for check in "${checks[@]}"; do
    "$check"
    echo "window: passed: ${check//_/ }"
done
