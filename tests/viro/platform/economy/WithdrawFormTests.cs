/*
 * Checks the withdrawal form itself: how it groups digits and places the caret, when it asks for a
 * fee estimate, which address it offers and how it turns the player away from a paused currency.
 * The tests type into the fields as a player would, then read the form's values or the requests
 * that were sent.
 */
using System.Text.RegularExpressions;
using VOXA.Platform;
using static Viro.Tests.Economy.WalletSteps;
using static Viro.Tests.Sandbox.SandboxClient;

namespace Viro.Tests.Economy;

public sealed class WithdrawFormTests
{
    /// <summary>
    /// Searches the scene at each use, so it finds the form that is open now even after one was
    /// closed and another opened. Single throws unless there is exactly one.
    /// </summary>
    private static ContentWithdrawCrypto Form => Scene.FindAll<ContentWithdrawCrypto>().Single();

    [Fact]
    public void An_amount_is_grouped_as_it_is_typed_and_its_fee_is_estimated_once() => Fresh.Run(() =>
    {
        using var app = AtWallet(account => account.Credit(1500).Convert("eth"));
        app.OpenWithdrawForm("ETH");
        var field = Form.InputFieldAmount;
        app.Click("Amount field");
        app.Type("1234567");
        // The caret counts the separators: seven digits and two commas put it at 9. Two steps left
        // bring it between 5 and 6, and the typed 8 gives 12,345,867 with the caret after the 8,
        // at position 8.
        Assert.Equal(("1,234,567", 9), (field.Value, field.CaretPosition));
        app.Press(Key.Left);
        app.Press(Key.Left);
        app.Type("8");
        Assert.Equal(("12,345,867", 8), (field.Value, field.CaretPosition));

        var before = app.Network.SentTo("/payout/estimate").Count;
        foreach (var amount in new[] { "2000000", "2000000", "3000000" })
        {
            app.Fill("Amount field", amount);
            // Moving to the other field ends the edit. The repeated 2000000 must reuse its
            // estimate, so three edits cause two requests.
            app.Click("Address field");
            app.Wait(1);
        }
        Assert.Equal(2, app.Network.SentTo("/payout/estimate").Count - before);
    });

    [Fact]
    public void The_address_field_offers_what_the_player_left_in_it_before_the_saved_address() => Fresh.Run(() =>
    {
        var saved = AddressFor("btc");
        using var app = AtWallet(account =>
        {
            account.Credit(600).Convert("btc");
            account.Update("btc_address", saved);
        });
        // Holds what the field showed at each opening: the saved address, then the unsent text,
        // then nothing. Emptying the field counts as leaving something in it, so the saved address
        // does not come back.
        List<string> offered = [];
        foreach (var typed in new[] { "bc1-typed-but-not-sent", "" })
        {
            app.OpenWithdrawForm("BTC");
            offered.Add(Form.InputFieldAddress.Value);
            app.Fill("Address field", typed);
            app.Click("Close");
            app.Wait(1);
        }
        app.OpenWithdrawForm("BTC");
        offered.Add(Form.InputFieldAddress.Value);
        Assert.Equal([saved, "bc1-typed-but-not-sent", ""], offered);

        // The trailing space must be gone from both the receipt and the address sent to the user's
        // record.
        app.Withdraw("5000", saved + " ");
        app.Click("Confirm");
        app.ReadReceipt("sent-to-the-saved-address", saved);
        Assert.Contains($$"""{"btc_address":"{{saved}}"}""", app.Network.SentTo("POST /v1/user/me").Select(sent => sent.Body));
    });

    [Fact]
    public void A_currency_that_the_server_has_paused_turns_the_player_away() => Fresh.Run(() =>
    {
        // Starts short of the wallet, unlike the other tests, so that the rewritten currency list
        // is in place before the platform is opened.
        using var app = TestApp.SignedIn(null, account => account.Credit(1500).Convert("sol"));
        // The class [^}]* cannot cross a closing brace, so the match stays within the entry for
        // sol and other currencies keep their flag.
        app.Network.Spoil("/info/currencies", Fault.Rewritten(currencies =>
            Regex.Replace(currencies, "(\"sol\"[^}]*\"active\":)true", "${1}false")));
        app.Click(app.Find<ButtonOpenPlatform>());
        app.Wait(1);

        app.OpenWithdrawForm("SOL");
        app.WaitUntilShown("SOL isn’t available at the moment");
        app.Screenshot("wallet/currency-paused");
        app.Click("OK");
        app.Wait(1);

        Assert.False(app.Find<PanelBalance>().SlideVerticalConvertWithdraw.IsOpen);
        Assert.False(app.CanClick("Amount field"));
    });
}
