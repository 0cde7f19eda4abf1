/*
 * Checks the helpers that validate typed input and those that turn numbers, times, dates and
 * server text into what a player reads. Most cases are plain pairs of input and result. Those that
 * depend on the language set Localization.CurrentLanguageCode before they call the helper, so they
 * run inside Fresh.Run.
 */
using VOXA.Platform;

namespace Viro.Tests.Foundation;

public sealed class FormattingTests
{
    /// <summary>
    /// Dots may not begin, end or double up in an unquoted name. The last case guards against a
    /// pattern whose end anchor also matches before a final line break.
    /// </summary>
    [Theory]
    [InlineData("ab@cd.ef", true)]
    [InlineData("A.B+tag@Mail.Example.ORG", true)]
    [InlineData("\"a b\"@cd.ef", true)]
    [InlineData("@cd.ef", false)]
    [InlineData(".a@cd.ef", false)]
    [InlineData("a.@cd.ef", false)]
    [InlineData("a..b@cd.ef", false)]
    [InlineData("ab@c.ef", false)]
    [InlineData("ab@cd.e", false)]
    [InlineData("ab@cd.ef\n", false)]
    public void E_mail_addresses_are_checked(string address, bool isValid) =>
        Assert.Equal(isValid, DataHelper.IsEmailValid(address));

    /// <summary>
    /// The address has 305 characters and is otherwise well formed, so its length is what rules it
    /// out.
    /// </summary>
    [Fact]
    public void An_overlong_address_is_refused_before_the_pattern_can_run_long() =>
        Assert.False(DataHelper.IsEmailValid($"ab@{string.Concat(Enumerable.Repeat("cd.", 100))}ef"));

    [Fact]
    public void A_version_with_a_part_that_is_no_number_is_an_error() =>
        Assert.Throws<FormatException>(() => DataHelper.ValidateAppVersion("1.x", "2.0"));

    /// <summary>
    /// The minimum comes first. Parts compare as numbers, so 10 is above 3, and the first
    /// difference decides: 2.0 passes 1.2.0. A missing part does not count against the app, as 1.2
    /// meets 1.2.0.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", "1.2.10", true)]
    [InlineData("1.3.0", "1.2.99", false)]
    [InlineData("1.2.0", "2.0", true)]
    [InlineData("1.3", "1.2.0", false)]
    [InlineData("1.2.0", "1.2", true)]
    public void Versions_compare_part_by_part(string minimum, string app, bool passes) =>
        Assert.Equal(passes, DataHelper.ValidateAppVersion(minimum, app));

    /// <summary>
    /// The hyphen is not counted: "abcd-12EF" has nine characters but eight letters and digits.
    /// </summary>
    [Theory]
    [InlineData("abcd-12EF", true)]
    [InlineData("abcd123", false)]
    [InlineData("abcd123!", false)]
    [InlineData(null, false)]
    public void Referral_codes_are_eight_letters_or_digits(string? code, bool isValid) =>
        Assert.Equal(isValid, DataHelper.ValidateReferralCode(code));

    /// <summary>
    /// Rounding differs by helper. AddCommas cuts 12.507 to 12.50, while
    /// showNumberwithDecimalPlaces rounds 1.236 to 1.24. Times drop the fraction they do not show,
    /// so 59.9 seconds read 00:59. The pot's end turns 3601 seconds into 2 hours, yet 172799
    /// seconds, one short of two days, into 1 day.
    /// </summary>
    [Fact]
    public void Numbers_times_and_names_are_written_for_the_player() => Fresh.Run(() =>
    {
        (string Expected, string Actual)[] cases =
        [
            ("123,456", Conversion.AddCommas(123456)),
            ("1,234.56", Conversion.AddCommas(1234.5678)),
            ("12.50", Conversion.AddCommas(12.507)),
            ("1,000", Conversion.AddCommas(1000.0)),
            ("01:05.3", Conversion.TimeSecToMin(65.37f)),
            ("10:01:01", Conversion.TimeSecToHoursNoMilisec(36061)),
            ("Token Value ABC Data 2", Conversion.SeperateByCapLetter("TokenValueABCData2")),
            ("1.50", DataHelper.showNumberwithDecimalPlaces("1.5", 2)),
            ("1.24", DataHelper.showNumberwithDecimalPlaces("1.236", 2)),
            ("00:59", DateHelper.GetTimeString(59.9f)),
            ("01h 00m", DateHelper.GetStreaksTimeRemainingString(3600)),
            ("03m 09s", DateHelper.GetStreaksTimeRemainingString(189)),
            ("2 hours", DateHelper.GetPotEndTimeText(3601)),
            ("1 day", DateHelper.GetPotEndTimeText(172799)),
            ("0 seconds", DateHelper.GetPotEndTimeText(double.NaN)),
            ("Mar 2023", DateHelper.GetAccountCreationTimeString("2023-03-05T10:00:00.000Z")),
        ];
        Assert.All(cases, each => Assert.Equal(each.Expected, each.Actual));
    });

    /// <summary>
    /// Thai dates count in the Buddhist era, 543 years ahead, so 2027 becomes 2570. Russian
    /// shortens the month inside a date but writes it in full, with a capital, beside a year alone.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "11 Std. 59 Min.", "5. März 2027", "März 2023")]
    [InlineData("ja", "11時間59分", "2027年3月5日", "2023年3月")]
    [InlineData("ru", "11 ч 59 мин", "5 мар. 2027", "Март 2023")]
    [InlineData("th", "11 ชม. 59 นาที", "5 มี.ค. 2570", "มีนาคม 2566")]
    public void Times_and_dates_read_as_each_language_writes_them(string language, string left, string day, string month) =>
        Fresh.Run(() =>
        {
            Localization.CurrentLanguageCode = language;
            // 43140 seconds are 11 × 3600 + 59 × 60.
            Assert.Equal(left, DateHelper.GetStreaksTimeRemainingString(43140));
            // A time of day follows the date, and the added space makes sure that the year ends
            // there.
            Assert.StartsWith(day + " ", DateHelper.GetTransactionTimeString(new DateTime(2027, 3, 5, 9, 30, 0)));
            Assert.Equal(month, DateHelper.GetAccountCreationTimeString("2023-03-05T10:00:00.000Z"));
        });

    /// <summary>
    /// The message resembles JSON but has single quotes, and the apostrophe in "It's" must not end
    /// the text. A language that is missing falls back to English; without an English text the
    /// message is refused, even if the current language is there.
    /// </summary>
    [Theory]
    [InlineData("{'en': 'It's late', 'fr': 'Salut'}", "fr", "Salut")]
    [InlineData("{'en': 'It's late', 'fr': 'Salut'}", "pl", "It's late")]
    [InlineData("{'fr': 'Salut'}", "fr", null)]
    [InlineData("plain words", "en", null)]
    public void A_server_message_is_read_in_the_current_language(string message, string language, string? text) => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        Localization.CurrentLanguageCode = language;
        // The call stands first in the tuple, so read is assigned before it is compared. A refused
        // message leaves it empty.
        Assert.Equal((text is not null, text ?? ""), (DataHelper.ValidateAndTranslateSystemMessage(message, out var read), read));
    });

    [Fact]
    public void A_page_becomes_a_header_and_numbered_paragraphs()
    {
        // The header loses what stands before the dash. The first list item becomes an unnumbered
        // opening, so counting starts at the second, and the bold tags vanish.
        var page = new ConvertHTMLToString(
            "<body><h1>ZORBEL - Rules</h1><br><ol><li>A</li> <li><b>B</b></li><li>C</li></ol></body>");
        Assert.Equal(("Rules", "A\n\n1. B\n\n2. C"), (page.header, page.body));
    }
}
