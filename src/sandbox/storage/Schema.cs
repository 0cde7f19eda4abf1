/*
 * Holds the SQL that builds a new database in one run, together with the version number it leaves
 * behind. The identities table is the root: grants and players hang from it, and wallets, credits,
 * entries, streaks, referrals and picture_codes hang from players. With SQLite's foreign key
 * enforcement on, deleting an identity therefore removes its player and that player's rows, but a
 * referral whose referrer is deleted stays, with a null referrer_id. The CREATE statements have no
 * IF NOT EXISTS, so the script fails on a database that already holds these tables.
 */
namespace Viro.Sandbox.Storage;

/// <summary>The tables. Times are milliseconds and days are days since 1970; amounts are in a currency's smallest unit.</summary>
internal static class Schema
{
    /// <summary>The <c>user_version</c> that the script sets.</summary>
    public const int Version = 1;

    public static FormattableString Script => $"""
        CREATE TABLE identities (
            id          TEXT PRIMARY KEY,
            email       TEXT NOT NULL UNIQUE,
            verified    INTEGER NOT NULL,
            password    TEXT,
            google_id   TEXT UNIQUE
        ) STRICT;

        CREATE TABLE grants (
            hash        TEXT PRIMARY KEY,
            kind        INTEGER NOT NULL,
            identity_id TEXT NOT NULL REFERENCES identities ON DELETE CASCADE,
            expires     INTEGER NOT NULL
        ) STRICT;

        CREATE TABLE players (
            id               INTEGER PRIMARY KEY AUTOINCREMENT,
            identity_id      TEXT NOT NULL UNIQUE REFERENCES identities ON DELETE CASCADE,
            created          INTEGER NOT NULL,
            ref_code         TEXT NOT NULL UNIQUE,
            default_currency INTEGER NOT NULL,
            pot_day          INTEGER NOT NULL,
            tokens           INTEGER NOT NULL DEFAULT 0 CHECK (tokens >= 0),
            lifetime_tokens  INTEGER NOT NULL DEFAULT 0,
            quote_expires    INTEGER NOT NULL DEFAULT 0,
            policy_version   INTEGER NOT NULL DEFAULT 0,
            tutorial         TEXT NOT NULL DEFAULT '',
            push_token       TEXT NOT NULL DEFAULT ''
        ) STRICT;

        CREATE TABLE wallets (
            player_id   INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
            currency    INTEGER NOT NULL,
            balance     INTEGER NOT NULL DEFAULT 0 CHECK (balance >= 0),
            address     TEXT NOT NULL DEFAULT '',
            PRIMARY KEY (player_id, currency)
        ) STRICT;

        CREATE TABLE credits (
            player_id   INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
            play_id     TEXT NOT NULL,
            event       TEXT NOT NULL,
            tokens      INTEGER NOT NULL,
            created     INTEGER NOT NULL,
            PRIMARY KEY (player_id, play_id, event)
        ) STRICT;

        CREATE TABLE entries (
            position     INTEGER PRIMARY KEY,
            player_id    INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
            request      TEXT,
            id           TEXT NOT NULL UNIQUE,
            kind         INTEGER NOT NULL,
            created      INTEGER NOT NULL,
            currency     INTEGER NOT NULL,
            amount       INTEGER NOT NULL CHECK (amount > 0),
            tokens       INTEGER NOT NULL,
            fee          INTEGER NOT NULL,
            address      TEXT NOT NULL,
            opening_cash INTEGER NOT NULL,
            opening_iota INTEGER NOT NULL,
            UNIQUE (player_id, request)
        ) STRICT;

        CREATE TABLE streaks (
            player_id       INTEGER PRIMARY KEY REFERENCES players ON DELETE CASCADE,
            played_day      INTEGER NOT NULL,
            claimed_day     INTEGER NOT NULL DEFAULT -1,
            length          INTEGER NOT NULL DEFAULT 0,
            lifetime_tokens INTEGER NOT NULL DEFAULT 0
        ) STRICT;

        CREATE TABLE referrals (
            player_id   INTEGER PRIMARY KEY REFERENCES players ON DELETE CASCADE,
            referrer_id INTEGER REFERENCES players ON DELETE SET NULL,
            paid        INTEGER NOT NULL DEFAULT 0
        ) STRICT;

        CREATE TABLE picture_codes (
            player_id   INTEGER PRIMARY KEY REFERENCES players ON DELETE CASCADE,
            code        TEXT NOT NULL,
            expires     INTEGER NOT NULL
        ) STRICT;

        PRAGMA user_version = 1;
        """;
}
