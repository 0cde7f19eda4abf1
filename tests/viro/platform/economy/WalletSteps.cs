/*
 * Puts the wallet's common actions into helpers for the tests. AtWallet signs in and opens the
 * wallet, the Open methods pick a currency and bring up a form, and Withdraw and ReadReceipt carry
 * a payout through to its receipt. They work through the visible screen, so they need the wallet
 * open and nothing covering it.
 */
using Viro.Tests.Sandbox;
using VOXA.Platform;

namespace Viro.Tests.Economy;

/// <summary>What a player does in the wallet.</summary>
internal static class WalletSteps
{
    /// <summary>A member with the wallet open.</summary>
    public static TestApp AtWallet(Action<SandboxClient> arrange, TestOptions? options = null)
    {
        var app = TestApp.SignedIn(options, arrange);
        app.Click(app.Find<ButtonOpenPlatform>());
        app.Wait(1);
        return app;
    }

    extension(TestApp app)
    {
        public int ListedTransactions => Scene.FindAll<TransactionItem>().Count();

        public void OpenConvertForm(string currency)
        {
            app.Click(currency);
            app.Click("Convert now");
            app.WaitUntilShown("This rate holds");
        }

        public void OpenWithdrawForm(string currency)
        {
            app.Click(currency);
            app.Click("Withdraw");
            app.Wait(0.5f);
        }

        public void Withdraw(string? amount, string address)
        {
            // Null keeps the amount that the form already shows.
            if (amount is not null)
                app.Fill("Amount field", amount);
            app.Click(Scene.FindAll<ContentWithdraw>().Single().InputFieldAddress);
            // Selects and deletes the old address first, since typing would otherwise add to it;
            // an empty address thus leaves the field empty.
            app.Press(Key.A, command: true);
            app.Press(Key.Backspace);
            app.Type(address);
            app.Click("Withdraw");
        }

        /// <summary>Waits for a receipt that shows all the texts, and closes it.</summary>
        public void ReadReceipt(string picture, params string[] texts)
        {
            app.WaitUntil(() => Scene.FindAll<Layer>().Any(), what: "a receipt");
            app.Wait(0.5f);
            app.Screenshot($"wallet/{picture}");
            // Single fails if two receipts are open. Each expected text must equal a whole text on
            // the receipt, not a part of one.
            var shown = Scene.FindAll<Layer>().Single().Owner.GetAllInChildren<Text>().Select(text => text.PlainText).ToList();
            Assert.All(texts, text => Assert.Contains(text, shown));
            app.Click("Done");
            app.Wait(0.5f);
            // Some receipts are followed by a further question, which would cover the wallet for
            // the next step.
            if (app.CanClick("Not now"))
                app.Click("Not now");
        }
    }
}
