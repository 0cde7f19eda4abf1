/*
 * Pins the cipher to a known result, then checks what is built on it: stored preferences and typed
 * variables. Damaged input makes Decrypt throw, whereas a stored value falls back to the caller's
 * default.
 */
using VOXA;
using VOXA.Platform;

namespace Viro.Tests.Foundation;

public sealed class CipherTests
{
    // From `openssl enc -aes-128-cbc -base64`, with "first-pa" and "abcabcab" in UTF-16 as key and vector.
    private const string Pinned = "nZ5sYlvMFqssCy+Hei1V2Q==";

    [Fact]
    public void The_cipher_is_standard_aes_under_eight_characters_of_each_pass_string()
    {
        // The long pass string is cut to "first-pa" and "abc" is repeated to "abcabcab"; eight
        // UTF-16 characters make the 16 bytes that AES-128 needs.
        Assert.Equal(Pinned, Encryption.Encrypt("first-pass-string", "abc", "Grüße, Viro"));
        Assert.Equal("Grüße, Viro", Encryption.Decrypt("first-pa", "abcabcab-and-more", Pinned));
        // Twenty thousand characters, so the text spans many blocks.
        var text = string.Concat(Enumerable.Repeat("ไทย 12345 ", 2000));
        Assert.Equal(text, Encryption.Decrypt("first-pa", "abc", Encryption.Encrypt("first-pa", "abc", text)));
    }

    [Theory]
    [InlineData("AAAA")] // not a whole block
    [InlineData("nZ5sYlvMFqssCy+Hei1V2A==")] // the last block altered, and with it the padding
    [InlineData("not cipher text")]
    public void A_damaged_cipher_text_is_refused_and_the_next_is_read_as_ever(string damaged)
    {
        Assert.ThrowsAny<Exception>(() => Encryption.Decrypt("first-pa", "abc", damaged));
        // A failed call must leave nothing behind that spoils the next.
        Assert.Equal("Grüße, Viro", Encryption.Decrypt("first-pa", "abc", Pinned));
        Assert.Equal(Pinned, Encryption.Encrypt("first-pa", "abc", "Grüße, Viro"));
    }

    [Fact]
    public void A_stored_value_survives_a_change_of_culture_and_a_damaged_one_counts_as_absent() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        PassPair.Game.Store("factor", 1.5);
        Preferences.SetString("damaged", "not cipher text");
        // German writes 1.5 as 1,5, so the stored form must not follow the culture.
        Thread.CurrentThread.CurrentCulture = new("de-DE");

        Assert.NotEqual("1.5", Preferences.GetString("factor"));
        Assert.Equal((1.5, 7), (PassPair.Game.Load("factor", 0.0), PassPair.Game.Load("damaged", 7)));
    });

    [Theory]
    [InlineData("13", 13)]
    [InlineData("", 5)]
    [InlineData("1.5", 5)]
    [InlineData("99999999999", 5)]
    public void A_variable_takes_only_values_of_its_type(string text, int held) => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        // Starts at 5, which a refused text leaves in place. The last case exceeds the largest
        // int, 2,147,483,647.
        var variable = new EncryptedVariable(ENCRYPTTYPE.INT) { Encrypt = "5" };
        variable.Encrypt = text;
        Assert.Equal(held, variable.GetDecryptedInt);
    });
}
