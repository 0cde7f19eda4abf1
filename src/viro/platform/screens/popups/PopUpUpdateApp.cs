/*
 * Opens the store for the app's Android package and then closes, so the popup does not stay up
 * when the player returns. PopUpManager opens it through ShowUpgradePopUp and tells through
 * UpgradePopUpOpen whether it is showing.
 */
namespace VOXA.Platform;

/// <summary>Says that the server needs a newer version of the app.</summary>
public sealed class PopUpUpdateApp : PopUp
{
    public PopUpUpdateApp(SceneObject layer) : base(layer) => layer.Add(Kit.Dialog(
        Kit.Badge(Icons.Download, Theme.Link, 128),
        Kit.Heading("update_app_title"),
        Kit.Paragraph("update_app_text"),
        Kit.Gap(0),
        Kit.Button("update_app_btn").OnClick(ButtonPressedUpdate),
        Kit.SecondButton("not_now_btn").OnClick(Close)));

    public override PopUpTypes PopUpType => PopUpTypes.UpdateApp;

    public void ButtonPressedUpdate()
    {
        OpenAppStore.Open("", AppSettings.AndroidPackage);
        Close();
    }
}
