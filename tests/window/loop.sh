#!/usr/bin/env bash
# Runs the automated test loop in a real window, against a sandbox of its own. Needs a display.
set -euo pipefail
cd "$(dirname "$0")/../.."

scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

fail() {
    echo "window: the test loop: $*" >&2
    tail -n 20 "$scratch/game/logs/viro.log" >&2 2>/dev/null
    exit 1
}

export VIRO_Server__DigestSecret=$RANDOM$RANDOM$RANDOM
export VIRO_TestLoop__Email=loop@example.com VIRO_TestLoop__Password=loop-$RANDOM

dotnet artifacts/publish/Viro.Sandbox/release/Viro.Sandbox.dll --data-dir "$scratch/server" >"$scratch/addresses" &
timeout 60 bash -c 'until grep -qs TokenUrl "$0"; do sleep 0.1; done' "$scratch/addresses" || fail "the sandbox did not start"
export $(grep ^VIRO_ "$scratch/addresses")

# post ADDRESS BODY [CURL FLAGS...]
post() {
    curl --silent --show-error --fail --noproxy '*' -H 'Content-Type: application/json' --data "$2" "${@:3}" "$1"
}

# signed_post PATH BODY: as the game would send it.
signed_post() {
    local address=$VIRO_Server__ProdUrl$1 now digest
    now=$(date +%s)
    digest=$(printf %s "$now$2$VIRO_Server__DigestSecret$address" | sha256sum | cut -d' ' -f1)
    post "$address" "$2" --output /dev/null -H "Authorization: Bearer $token" -H "X-Timestamp: $now" \
        -H "X-Voxa-Digest: $digest" -H 'X-Voxa-Digest-Version: 3' -H 'X-Voxa-Product-Name: ViroMerge'
}

# The loop's account has finished the tutorial, but has not accepted the terms.
token=$(post "$VIRO_SignIn__AccountsUrl/accounts:signUp?key=sandbox" \
    "{\"email\":\"$VIRO_TestLoop__Email\",\"password\":\"$VIRO_TestLoop__Password\"}" | grep -oP '"idToken": ?"\K[^"]+') ||
    fail "the sandbox gave no account"
signed_post /user/me '{"tutorial_version":"{1:[-1,-1,-1,-1,-1]}"}' || fail "the sandbox did not store the tutorial"

timeout 900 dotnet artifacts/publish/Viro.Desktop/release/Viro.Desktop.dll --data-dir "$scratch/game" --test-loop 1 ||
    fail "the game ended with exit code $?"
grep -q 'CoroutinePlatformCrawl Complete' "$scratch/game/logs/viro.log" || fail "the crawl did not finish"
echo "window: passed: the test loop"
