/*
 * Holds the platform button and the pause button, and brings both up to date each time the bar is
 * enabled. SetConnections supplies the handler that tells whether a game is being played;
 * UpdateNumbers picks the platform button's face from the account's state.
 */
namespace VOXA.Platform;

/// <summary>The bar over the game while the platform is closed: the platform's button and the pause button.</summary>
public sealed class PanelFront : Component
{
    private readonly Button _buttonPause;
    private GamePlayEventHandler? _gamePlayEventHandler;

    public PanelFront(SceneObject bar) : base(bar)
    {
        Fade = new OpacityGroup(bar);
        bar.Add(
            buttonPlatform = new ButtonOpenPlatform(new SceneObject("Platform button"))
                .At(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
            _buttonPause = Kit.IconButton("Pause", Icons.Pause).OnClick(ButtonPressedPause)
                .At(Anchor.TopRight, -Theme.Margin, -Theme.Margin));
    }

    public ButtonOpenPlatform buttonPlatform { get; }

    public OpacityGroup Fade { get; }

    public void SetConnections(GamePlayEventHandler gamePlayEventHandler) => _gamePlayEventHandler = gamePlayEventHandler;

    public void UpdateNumbers()
    {
        // An outdated app version shows the login face even to a known user. A known user whose
        // account is not valid matches neither branch, and the button keeps its face.
        if (!UserAccountData.UserIsInSystem || !SystemManager.AppVersionOK)
            buttonPlatform.ShowLogin();
        else if (UserAccountData.AccountIsValid())
            buttonPlatform.ShowTokens();
    }

    public void ButtonPressedPause()
    {
        PlatformGlobalEvents.AlertPauseButtonClicked();
        GamePlayEvents.OnGameStateChange(GameStates.Pause);
    }

    public void ShowPauseButton() => _buttonPause.Owner.SetActive(true);

    public void HidePauseButton() => _buttonPause.Owner.SetActive(false);

    public void SetButtonColor(Color color) => buttonPlatform.Background.Color = color;

    protected override void OnEnabled()
    {
        // Without a handler the pause button stays hidden.
        _buttonPause.Owner.SetActive(_gamePlayEventHandler?.PlayingGame == true);
        UpdateNumbers();
    }

    /// <summary>
    /// Ends an unfinished roll on its newest count, so none is left halfway when the bar returns.
    /// </summary>
    protected override void OnDisabled() => buttonPlatform.Reset();
}
