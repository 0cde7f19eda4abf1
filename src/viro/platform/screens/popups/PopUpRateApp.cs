/*
 * Reports the player's choice through two callbacks, which PopUpManager.OpenPopUpRateApp replaces
 * before each opening, nulls included, so none is left from an earlier one. The five stars are
 * plain icons without handlers.
 */
namespace VOXA.Platform;

/// <summary>Asks the player to rate the app.</summary>
public sealed class PopUpRateApp : PopUp
{
    private readonly Image _iconImage;
    private readonly Text _title;

    public PopUpRateApp(SceneObject layer) : base(layer) => layer.Add(Kit.Dialog(
        Kit.Box(Theme.Outline, 46).Size(190).Add(_iconImage = Kit.Image(null).Inset(3)),
        _title = Kit.Heading(),
        Kit.Row(Enumerable.Range(0, 5).Select(_ => Kit.Icon(Icons.SolidStar, 76).In(Theme.Token))).Centered().Spaced(12),
        Kit.Paragraph("rate_app_text"),
        Kit.Gap(0),
        Kit.Button("rate_app_btn").OnClick(OkClicked),
        Kit.SecondButton("not_now_btn").OnClick(Close)));

    public override PopUpTypes PopUpType => PopUpTypes.RateApp;

    public Action? OnOkClicked { get; set; }

    public Action? OnCloseClicked { get; set; }

    public void OkClicked()
    {
        OnOkClicked?.Invoke();
        // Calls the base method because this class's own Close would also run OnCloseClicked, and
        // accepting would then count as declining too.
        base.Close();
    }

    public override void Close()
    {
        base.Close();
        OnCloseClicked?.Invoke();
    }

    protected override void OnCreated()
    {
        _iconImage.Sprite = AppIcon;
        _title.SetTerm("rate_app_title", AppName);
    }
}
