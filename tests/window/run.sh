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

# Goes on in the folder of the new player, who has a best score. KILLS=100 makes it a longer trial.
kills_lose_nothing() {
    local folder=$scratch/new
    local events=$folder/logs/analytics.jsonl stored=$folder/preferences.json
    kept() { grep -o -E '"(HighScore|lue_k|lup_k)": [^,]+' "$stored" | sort; }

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

    # The first two seconds hold nearly all of a start's writing: the launch count, the login and the sandbox's database.
    local before round
    before=$(kept)
    for round in $(seq "${KILLS:-8}"); do
        "${viro[@]}" --data-dir "$folder" &
        game=$!
        sleep "$((RANDOM % 2)).$((RANDOM % 10))$((RANDOM % 10))"
        kill -KILL "$game" || fail "the start after kill $((round - 1)) ended by itself"
        wait "$game" 2>/dev/null || true
        [ "$(kept)" = "$before" ] || fail "kill $round lost the best score or the account"
    done

    rm "$events"
    start "$folder"
    until_file_says "$events" '"login_success_password"' true
    stop "$folder"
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

checks=(
    bad_starts_say_why
    a_test_loop_without_a_scenario_runs_nothing
    a_folder_serves_one_game_at_a_time
    a_new_player_is_taught_and_plays_to_the_end
    kills_lose_nothing
    damaged_files_are_kept
)
for check in "${checks[@]}"; do
    "$check"
    echo "window: passed: ${check//_/ }"
done
