/*
 * Joins a timeline dot with the app below it, and colours the dot by whether the streak is claimed
 * today.
 */
namespace VOXA.Platform;

/// <summary>One app's streak as it stands today.</summary>
public sealed class TodayColumn : TodayStop
{
    private readonly TodayApp _app = new();
    private Sprite _mainAppIcon = null!;

    public TodayColumn() => Owner.Add(_app.Inset(0, LineDepth + 100, 0, 50));

    public void SetData(int index, Streak streak, int productID, Sprite appIcon)
    {
        _mainAppIcon = appIcon;
        _app.SetIndex(index);
        _app.SetData(streak, productID);
        if (streak.IsClaimed())
            SetClaimed(streak);
        else
            SetUnclaimed();
    }

    /// <summary>
    /// Needs SetData first, which stores the icon used here and would otherwise overwrite the app's
    /// icon and package name.
    /// </summary>
    public void SetIconToAppIcon() => _app.SetIconSpriteToAppIcon(_mainAppIcon);

    public void SetClickListener(Action<string> onClick) => _app.SetListener(onClick);
}
