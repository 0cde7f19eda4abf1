/*
 * Lays out the game-over screen and hands its buttons and ad countdown to
 * PopupGameOverEventHandler. The constructor keeps the stars and the value texts in fields, so
 * that the results can be filled in later. Way makes each button, and Fact makes a line of label
 * and value.
 */
using VOXA.Shared.UI;

public sealed partial class Gameover
{
    private static readonly ButtonUISettings Skin =
        new(Icons.Home, Icons.Replay, Icons.Forward, new RoundedBox(Theme.ControlRadius)) { DefaultBGColor = Theme.Main };

    // With an ad, "Play again" works only once the countdown has ended and the ad has had time to start.
    private static readonly GameOverUISettings Timing = new(
        ButtonsVisibleDelay: 0, ButtonsInteractableDelay: 0.4f, UseAdCountdown: true, AdCountDownLength: 2,
        ButtonsVisibleDelayWhenAdAvailable: 0, ButtonsInteractableDelayWhenAdAvailable: 2.5f);

    public Gameover(SceneObject screen) : base(screen)
    {
        _stars = [.. Enumerable.Range(0, 3).Select(_ => Kit.Icon(Icons.SolidStar, 120).In(Theme.Token))];
        var (level, replay, next) = (Way("menu", IconType.Level), Way("play_again", IconType.Replay), Way("next", IconType.Next));
        var buttons = Kit.Row(level, replay, next).Height(Theme.ControlHeight);
        // The fixed width keeps the centred row from shifting when the dots change.
        var dots = Kit.Label().Left().Width(40);
        // The row starts hidden, and its group below has a fixed height of 64, so the buttons do
        // not jump when it appears.
        var countdown = new AdCountdown(
            Kit.Row(Kit.Label(Say("ad_coming")), dots).Centered().Spaced(0).Hidden().Owner, dots, Timing);
        var dialog = Kit.Dialog(
            Kit.Title(Say("game_over")).Sized(80),
            Kit.Row(_stars).Centered(),
            Kit.Column(
                Kit.Column(Kit.Caption(Say("score")), _scoreTxt = Kit.Title().Sized(190)).Spaced(0),
                Fact("best", _bestScoreTxt = Kit.Body(), Theme.Token),
                Fact("time", _timeTxt = Kit.Body(), Theme.QuietText)).Spaced(4),
            Kit.Group(countdown).Height(64),
            buttons);
        Handler = new PopupGameOverEventHandler(dialog.Hidden().Owner, buttons, level, replay, next, countdown, Timing);
        screen.Add(dialog);
    }

    private static Stack Fact(string key, Text value, Color color) =>
        Kit.Row(Kit.Body(Say(key)).Bold().In(color), value.Bold().In(color)).Centered().Spaced(14);

    private static Button Way(string key, IconType type)
    {
        var (button, icon) = (Kit.Button(Say(key)).Flex(), Kit.Icon(Icons.Replay, 52));
        var holder = Kit.Group(icon).Size(52);
        new ButtonAssetsController(button.Add(holder), button.Owner.Get<Image>()!, Skin, icon).SetIconType(type);
        // The holder was added after the button's text, and index 0 moves the icon in front of it.
        holder.SiblingIndex = 0;
        return button;
    }
}
