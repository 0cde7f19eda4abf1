using System.Globalization;
using System.Security.Cryptography;

namespace Viro.Sandbox.SignIn;

/// <summary>Mail goes no further than a text file in the outbox folder, and a word to the host.</summary>
internal sealed class Outbox(string folder, SandboxOptions options)
{
    public const string FolderName = "outbox";

    public void Send(SandboxMail mail)
    {
        var now = options.Clock.GetUtcNow();
        var stamp = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        Directory.CreateDirectory(folder);
        File.WriteAllText(
            Path.Combine(folder, $"{stamp}-{RandomNumberGenerator.GetHexString(8, lowercase: true)}.txt"),
            $"""
            To: {mail.To}
            Subject: {mail.Subject}
            Date: {now:R}

            Open this link while Viro is running. It works once.

            {mail.Link}

            """);
        options.MailSent?.Invoke(mail);
    }
}
