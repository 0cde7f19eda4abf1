/*
 * Checks the account state kept on the device: the accepted policy version, the stored credentials
 * and the chosen currency. The tests write through a UserAccountData instance but read most
 * results from its static members, so state is shared between instances. Each test therefore
 * builds its own stage and account inside Fresh.Run.
 */
using QorvRest;
using VOXA;
using VOXA.Platform;
using static VOXA.Platform.FirebaseConnector.FirebaseAuthentication;
using static VOXA.Platform.PlatformConstants;

namespace Viro.Tests.Platform.Services;

public sealed class AccountDataTests
{
    [Fact]
    public void Agreeing_on_the_device_or_on_the_server_counts_and_brings_the_other_up_to_it() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var account = new UserAccountData();
        (int Server, int Device, bool Agreed, int DeviceAfter, long ServerAfter)[] cases =
        [
            (-1, 2, true, 2, -1),
            (-1, 0, false, 0, -1),
            (2, 0, true, 2, 2),
            (1, 2, true, 2, 2),
            (1, 1, false, 1, 1),
        ];

        // One account serves all rows, so both sides are set again before each check. With server
        // 1 and device 2 the user has agreed and the server value rises to 2; a server value of -1
        // stays -1 even when the device holds 2.
        foreach (var (server, device, agreed, deviceAfter, serverAfter) in cases)
        {
            account.SetUserData(new UpdateUserResponseData { user_id = 7, policy_version_accepted = server });
            PassPair.Platform.Store(POLICY_VERSION_AGREEMENT_KEY, device);

            var result = account.HasAgreedToTerms();

            Assert.Equal(
                (agreed, deviceAfter, serverAfter),
                (result, PassPair.Platform.Load(POLICY_VERSION_AGREEMENT_KEY, 0), UserAccountData.UserPolicyVersionAccepted));
        }
    });

    [Fact]
    public void Credentials_are_stored_enciphered_and_a_logout_leaves_none_but_the_address_to_offer() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var account = new UserAccountData();
        account.SetUserData(SignInMethod.Password, "a@example.com", "secret-pass", "g@example.com", "google-token", false);
        account.SetUserAccessToken("access-token");
        account.SetLastCryptoEntry("", "eth");
        account.SetLastCryptoEntry("typed", "usd");
        string[] secrets = ["secret-pass", "google-token", "access-token"];
        string[] keys = [LAST_USER_PASS_KEY, LAST_USER_GOOGLE_ID_TOKEN_KEY, LAST_USER_FIRE_ACCESS_TOKEN_KEY];
        // Compares each whole stored string with the three plain secrets, so a value written under
        // any of these keys without enciphering fails here.
        Assert.All(keys, key => Assert.DoesNotContain(Preferences.GetString(key), secrets));

        account.ClearUserData();
        // Loading again after the clear makes the asserts cover what is left in storage, not just
        // the fields reset in memory. Only the e-mail address may come back.
        account.LoadLastUserValues();

        Assert.Equal(
            ("", "", "", ""),
            (UserAccountData.UserToken, UserAccountData.UserPass, UserAccountData.GoogleIdToken, UserAccountData.GoogleEmail));
        Assert.Equal((false, false, SignInMethod.None), (
            UserAccountData.HasPasswordAccount, UserAccountData.HasGoogleAccount, UserAccountData.CurrentSignInMethod));
        Assert.Equal(("a@example.com", "", ""), (
            UserAccountData.GetLastUsedEmail(), UserAccountData.LastETHAddressEntry, UserAccountData.LastCashEmailEntry));
        Assert.True(UserAccountData.UserIsAGuest);
    });

    [Fact]
    public void Only_a_known_currency_code_is_taken_as_it_is() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var account = new UserAccountData();
        (int Code, CurrencyType Currency)[] cases =
            [(0, CurrencyType.IOTA), (1, CurrencyType.USD), (2, CurrencyType.IOTA), (4, CurrencyType.BTC), (7, CurrencyType.IOTA)];

        // The raw code is kept even when it is not recognised: 7 leaves DefaultCurrency at 7 while
        // UserCurrencyType falls back to IOTA.
        foreach (var (code, currency) in cases)
        {
            account.SetCurrency(code);
            Assert.Equal((code, currency), (UserAccountData.DefaultCurrency, UserAccountData.UserCurrencyType));
        }
    });
}
