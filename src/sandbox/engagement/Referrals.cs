using System.Security.Cryptography;
using Viro.Sandbox.Http;
using Viro.Sandbox.Money;
using Viro.Sandbox.Storage;

namespace Viro.Sandbox.Engagement;

/// <summary>A player may enter one friend's code. It is pending until their next credited game, which pays them both.</summary>
internal sealed class Referrals(Database database, Ledger ledger)
{
    public const long NewcomerReward = 50;
    public const long ReferrerReward = 100;

    // Without the characters that are easily taken for one another.
    private const string Alphabet = "abcdefghjkmnpqrstuvwxyz23456789";
    private const int CodeLength = 8;

    public string NewCode()
    {
        string code;
        do
            code = RandomNumberGenerator.GetString(Alphabet, CodeLength);
        while (OwnerOf(code) != 0);
        return code;
    }

    public (bool Used, bool Paid) StateOf(long player) => database
        .Query($"SELECT paid FROM referrals WHERE player_id = {player}", row => (true, row.Flag("paid")))
        .FirstOrDefault();

    public void Redeem(long player, ReferralRequest request)
    {
        var referrer = OwnerOf(request.RefCode.Replace("-", "").ToLowerInvariant());
        if (referrer == 0 || referrer == player || StateOf(player).Used)
            throw Refusal.Invalid("invalid-referral", "Invalid or unusable referral code.");

        database.Execute($"INSERT INTO referrals (player_id, referrer_id) VALUES ({player}, {referrer})");
    }

    public void PayPending(long player)
    {
        if (database.Execute($"UPDATE referrals SET paid = 1 WHERE player_id = {player} AND NOT paid") == 0)
            return;

        ledger.AddTokens(player, NewcomerReward);

        // The friend may have deleted their account since.
        if (database.Number($"SELECT referrer_id FROM referrals WHERE player_id = {player}") is > 0 and var referrer)
            ledger.AddTokens(referrer, ReferrerReward);
    }

    private long OwnerOf(string code) => database.Number($"SELECT id FROM players WHERE ref_code = {code}");
}
