using System.Security.Cryptography;
using System.Text;

namespace VOXA.Platform;

/// <summary>The digest with which requests are signed.</summary>
public static class CryptoSHAHashHelper
{
    public static string getHashSha256(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
