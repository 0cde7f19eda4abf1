/*
 * Takes key and vector as the UTF-8 bytes of two settings, read on each call; the vector must come
 * to 16 bytes, and 32 key bytes give AES-256.
 */
using System.Text;
using Viro.App;

namespace VOXA.Platform;

/// <summary>The AES-256 cipher of the fraud telemetry's user id.</summary>
public static class AESCrypto
{
    private static byte[] Key => Encoding.UTF8.GetBytes(Settings.Current["Cipher:TelemetryKey"]);

    private static byte[] Vector => Encoding.UTF8.GetBytes(Settings.Current["Cipher:TelemetryIv"]);

    public static string Encrypt(string plainText) => Encryption.Encrypt(Key, Vector, plainText);

    public static string Decrypt(string cipherText) => Encryption.Decrypt(Key, Vector, cipherText);
}
