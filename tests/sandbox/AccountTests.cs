/*
 * Checks at the sandbox server, without the app, how a player's settings are saved and how an
 * account is deleted. Settings are compared as whole account records, so an unwanted change shows
 * up. Deletion depends on a picture code that belongs to one player and runs out on the shared
 * test Clock.
 */
using SkiaSharp;
using static Viro.Tests.Sandbox.SandboxClient;

namespace Viro.Tests.Sandbox;

/// <summary>A player's settings, and the end of an account.</summary>
public sealed class AccountTests : SandboxTest
{
    [Fact]
    public void An_update_changes_its_own_setting_and_no_other()
    {
        var ada = Guest().CreateAccount("ada@example.com", tutorial: "{1:[-1,2]}");
        var before = ada.Account();
        Assert.Equal((2, "{1:[-1,2]}"), (before.PolicyVersionAccepted, before.TutorialVersion));

        ada.Update("push_token", "token");
        ada.Update("default_currency", "eth");
        var after = ada.Update("cash_email", "me@example.com");
        // The currency "eth" reads back as 3. The record shows no trace of the push token, so
        // these two fields are the only differences allowed.
        Assert.Equal(before with { DefaultCurrency = 3, CashEmail = "me@example.com" }, after);
    }

    [Theory]
    [InlineData("iota", 60)]
    [InlineData("eth", 42)]
    [InlineData("btc", 26)]
    [InlineData("sol", 42)]
    public void An_address_must_be_letters_and_digits_and_long_enough(string currency, int length)
    {
        var ada = Player();
        var address = new string('a', length);

        // One character too few, then a forbidden character on an address of full length, then
        // exactly the least length, whose empty error means success.
        Assert.Equal(["invalid-address", "invalid-address", ""], [Save(address[1..]), Save(address + "!"), Save(address)]);
        Assert.Equal(address, ada.Get("/user/me")[$"{currency}_address"]);

        string Save(string text) => ada.Post("/user/me", $$"""{"{{currency}}_address":"{{text}}"}""").Error;
    }

    [Fact]
    public void An_account_is_deleted_only_with_its_own_picture_code_while_that_is_fresh()
    {
        var (ada, bob) = (Player().Credit(10), Player("bob"));
        ada.Convert("usd");

        var stale = NewCode(ada);
        // The limit lies between 114 and 115 seconds: this code is refused, and the next one still
        // works after 114.
        Clock.Advance(TimeSpan.FromSeconds(115));
        Assert.Equal("invalid-captcha", ada.Delete($"/user/account/{stale}").Error);

        var code = NewCode(ada);
        Clock.Advance(TimeSpan.FromSeconds(114));
        // Neither another player's attempt nor a mistyped code uses up the valid one, which ada
        // then spends.
        Assert.Equal("invalid-captcha", bob.Delete($"/user/account/{code}").Error);
        Assert.Equal("invalid-captcha", ada.Delete("/user/account/typo").Error);
        ada.Delete($"/user/account/{code}").Ok();

        Assert.Equal(401, ada.Get("/user/me").Status);
        // The same player signs up anew and must inherit nothing: no code, no balance and no
        // history.
        var reborn = Player();
        Assert.Equal("invalid-captcha", reborn.Delete($"/user/account/{code}").Error);
        Assert.Equal((0, 0), (reborn.Balance("usd"), reborn.History().Length));
    }

    private static string NewCode(SandboxClient player)
    {
        using var picture = SKBitmap.Decode(player.Get("/user/accountDeletionCaptcha").Ok().Body);
        Assert.True(picture.Width > picture.Height);
        return player.PictureCode();
    }
}
