/*
 * Builds the today view: two figures on top, the timeline in a card, a text and a button. The
 * timeline's content holds the period labels, the joining line, the older claims, the newest
 * earlier claim and a row of app columns. Fixed positions place them all relative to
 * FirstColumnMiddle, while ViewToday supplies the widths and columns that depend on the data.
 */
namespace VOXA.Platform;

public sealed partial class ViewToday
{
    /// <summary>
    /// With 160 here and columns 220 wide, the first column spans 50 to 270, and the first app's
    /// column follows with its middle at 380.
    /// </summary>
    private const float FirstColumnMiddle = TodayLine.LeadIn;

    private readonly TodayColumnFirst _columnFirst = new();
    private readonly TodayLine _line = new();
    private readonly SceneObject _rectColumns = Kit.Row().Spaced(0).Owner;
    private readonly SceneObject _rectColumnsPrevious = Kit.Group();
    private readonly Text _textTotalLength = Kit.Body().Bold().In(Theme.Backdrop);
    private readonly Text _timeRemainingText = Kit.Heading();
    private readonly Text _totalTokensFromStreaksTxt = Kit.Heading().In(Theme.Token);
    private readonly Text _textEmpty = Kit.Paragraph("streaks_empty_txt", Theme.LabelSize);
    /// <summary>
    /// A single badge that ShowTotalLength moves from stop to stop, so it is built here without a
    /// parent.
    /// </summary>
    private readonly SceneObject _rectTotalLength;
    private readonly PanView _timeline;
    private readonly TodayScrollView _todayScrollView;

    public ViewToday()
    {
        _rectTotalLength = Kit.Row(Kit.Icon(Icons.Flame, 44).In(Theme.Backdrop), _textTotalLength)
            .With(self => new Image(self) { Sprite = RoundedBox.Pill, Color = Theme.Token })
            .Spaced(6).Padded(new Padding(22, 0, 28, 0)).FitWidth().Height(76).Owner;

        // The content starts with no width, and ShowAppColumns sets it. The line comes before the
        // columns so that the dots lie over it.
        _timeline = new PanView(
            new SceneObject("Timeline"),
            Kit.Group(
                Period("streaks_earlier_lbl", FirstColumnMiddle),
                Period("streaks_today_lbl", FirstColumnMiddle + TodayStop.Width),
                _line,
                _rectColumnsPrevious,
                _columnFirst.At(Anchor.Left, FirstColumnMiddle - (TodayStop.Width / 2)),
                _rectColumns.Inset(FirstColumnMiddle + (TodayStop.Width / 2), 0, 0, 0)).Size(0, TodayStop.Height));
        _todayScrollView = new TodayScrollView(_timeline);

        Owner.Add(Kit.Column(
            Kit.Row(
                Figure("streaks_time_left_lbl", _timeRemainingText),
                Figure("streaks_earned_lbl", _totalTokensFromStreaksTxt)),
            Kit.Box(Theme.Card, Theme.CardRadius).Height(TodayStop.Height).Add(_timeline, _textEmpty.Bottom(110, sides: 60)),
            Kit.Paragraph("streaks_today_txt", 40).Flex(),
            TryMoreGamesButton()));
    }

    private static Stack Figure(Words label, Text value) =>
        Kit.Card(Kit.Caption(label).Bold(FontWeight.SemiBold), value).Centered().Spaced(12).Padded(28).Height(220).Flex();

    /// <summary>
    /// Centres the label on the given middle: 160 gives a left edge of 50, the same as the first
    /// column's.
    /// </summary>
    private static Text Period(Words name, float middle) =>
        Kit.Caption(name).Bold(FontWeight.SemiBold).Size(TodayStop.Width, 48)
            .At(Anchor.TopLeft, middle - (TodayStop.Width / 2), -44);
}
