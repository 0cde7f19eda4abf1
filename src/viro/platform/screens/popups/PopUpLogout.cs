/*
 * Lays out a dialog whose cancel button closes it directly. The logout button gets no handler here
 * and is exposed so that PopUpLogoutPlatformEvents can subscribe to it.
 */
namespace VOXA.Platform;

/// <summary>Asks whether to log out.</summary>
public sealed class PopUpLogout : PopUp
{
    public PopUpLogout(SceneObject layer) : base(layer) => layer.Add(Kit.Dialog(
        Kit.Badge(Icons.Exit, Theme.Link, 128),
        Kit.Heading("logout_title"),
        Kit.Paragraph("logout_text"),
        Kit.Gap(0),
        buttonLogout = Kit.Button("logout_confirm"),
        buttonClose = Kit.SecondButton("cancel_btn").OnClick(Close)));

    public override PopUpTypes PopUpType => PopUpTypes.Logout;

    public Button buttonLogout { get; }

    public Button buttonClose { get; }
}
