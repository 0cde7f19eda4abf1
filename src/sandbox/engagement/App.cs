/*
 * Holds the fixed list of apps from which the promotion list, the icons and the streak slots are
 * made. Viro takes its id and title from Product, and the others have ids 2 to 9. Icon file names
 * and packages are derived from titles, so each title must be unique and fit for use in a URL.
 */
using Viro.Sandbox.Api;
using Viro.Sandbox.Pictures;

namespace Viro.Sandbox.Engagement;

/// <summary>One of the maker's apps. All but the first are invented.</summary>
internal sealed record App(int Id, string Title, string Subtitle, AppIcon Icon)
{
    /// <summary>
    /// Must stay above All: static fields are initialized in the order of the text, so All would
    /// otherwise start with a null.
    /// </summary>
    public static readonly App Viro = new(Product.Id, Product.Name, "Slide, merge, repeat.", new ViroIcon());

    /// <summary>
    /// Streaks shows one slot for each entry, so adding an app adds a slot to that answer as well.
    /// </summary>
    public static IReadOnlyList<App> All { get; } =
    [
        Viro,
        new(2, "Kitewind", "Ride the breeze as far as it blows.", new EmblemIcon(
            0x38A3F5, 0x4361EE, "M50 16 72 40 50 68 28 40Z M50 16V68 M28 40H72 M50 68Q38 76 48 80T46 88")),
        new(3, "Moonmoth", "Find your way home by night.", new EmblemIcon(
            0x9D8CFF, 0x3F4C9A, "M52 22A28 28 0 1 0 77 58A23 23 0 0 1 52 22Z M70 26v12 M64 32h12")),
        new(4, "Fernfold", "Grow a garden, one leaf at a time.", new EmblemIcon(
            0x3DDC97, 0x12806A, "M30 70C22 40 44 24 76 24C76 56 60 78 30 70Z M22 78 58 42")),
        new(5, "Voltwick", "Join the wires and light the town.", new EmblemIcon(
            0xFFC94D, 0xF2722B, "M56 18 28 55H48L44 82 72 45H52Z")),
        new(6, "Tidelark", "Sail a paper boat past the rocks.", new EmblemIcon(
            0x2FD0D6, 0x1C6FC4, "M50 60V20L72 50H50 M22 60H78L68 76H32Z M40 34 30 50H40")),
        new(7, "Gemwhirl", "Spin the rings to match the jewels.", new EmblemIcon(
            0xFF5FA2, 0x9B3BD6, "M34 26H66L80 44 50 78 20 44Z M20 44H80 M44 26 38 44 50 78 62 44 56 26")),
        new(8, "Peakhop", "Leap from ledge to ledge to the top.", new EmblemIcon(
            0xFF7A6B, 0xC22F5B, "M18 74 42 34 56 57 65 46 82 74Z M42 34V18L55 23 42 28")),
        new(9, "Combwise", "Fill the hive with words.", new EmblemIcon(
            0xA6C93A, 0x3E8E41, "M50 19 77 34V66L50 81 23 66V34Z M50 38 61 44V56L50 62 39 56V44Z")),
    ];

    /// <summary>Clients cache an icon under its file name, so the name is the same on every run and port.</summary>
    public string IconFile => $"{Title.ToLowerInvariant()}.jpg";

    /// <summary>
    /// Sent to clients as AndroidAppUrl; for "Kitewind" the last part is "kitewind".
    /// </summary>
    public string Package => $"com.example.voxa.{Title.ToLowerInvariant()}";
}
