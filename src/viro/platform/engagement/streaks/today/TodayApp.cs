/*
 * Shows an app's icon above either its next reward or a done mark, and passes the app's package
 * name to a listener when tapped. SetData and SetIconSpriteToAppIcon both decide the package name,
 * so the later call wins.
 */
namespace VOXA.Platform;

/// <summary>An app with the reward that it holds today. A tap leads to the app.</summary>
public sealed class TodayApp : StreakApp
{
    private readonly StreakRewardWithIcon _textReward = new();
    private readonly Stack _goClaimed =
        Kit.Row(Kit.Icon(Icons.Check, 40).In(Theme.Success), Kit.Caption("streaks_done_lbl").Bold().In(Theme.Success));

    private Action<string>? _onClick;
    private string _packageName = "";

    public TodayApp() : base(side: 168)
    {
        Icon.At(Anchor.Top);
        Owner.Add(_textReward.Bottom(20, 70), _goClaimed.Centered().Spaced(6).Bottom(20, 70, 6));
        new Button(Owner) { Target = Icon.Picture }.OnClick(ButtonPressed);
    }

    public void SetData(Streak streak, int mainAppProductID)
    {
        // The running app is known by its product ID and gets its own identifier, which
        // ViewToday.LaunchApp compares against to return to the game instead of launching
        // anything.
        _packageName = streak.ProductID == mainAppProductID ? Application.Identifier : streak.AndroidPackage;
        ShowIconOf(streak);
        _goClaimed.Owner.SetActive(streak.IsClaimed());
        _textReward.Owner.SetActive(!streak.IsClaimed());
        _textReward.SetText($"{streak.NextRewardAmount()}");
    }

    /// <summary>
    /// Replaces the package name along with the icon, so that a slot showing this app also leads to
    /// it.
    /// </summary>
    public override void SetIconSpriteToAppIcon(Sprite icon)
    {
        base.SetIconSpriteToAppIcon(icon);
        _packageName = Application.Identifier;
    }

    public void SetListener(Action<string> onClick) => _onClick = onClick;

    public void ButtonPressed() => _onClick?.Invoke(_packageName);
}
