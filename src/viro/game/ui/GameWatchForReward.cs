/*
 * Builds the offer of a reward for an ad and passes the answer on as an event; showing the ad and
 * giving the reward are left to the subscribers.
 */
using VOXA.Shared;
using VOXA.Shared.UI;

/// <summary>Offers a reward for watching an ad.</summary>
public sealed class GameWatchForReward : GamePopup
{
    public GameWatchForReward(SceneObject screen, int rewardGiven) : base(screen)
    {
        var (yes, no) = (Kit.Button(Say("watch_yes"), Icons.Play), Kit.SecondButton(Say("watch_no")));
        var message = Kit.Paragraph(Say("watch_text"));
        // Relies on Kit.Paragraph having attached a LocalizedObject.
        message.Owner.Get<LocalizedObject>()!.SetReplaceString([$"{rewardGiven}"]);
        Handler = new PopupYesNoBtnEventHandler(Dialog("watch", message, yes, no), yes, no);
        Handler.Initialize(() => Raise("Yes", OnClickYes), () => Raise("No", OnClickNo));
    }

    public event Action? OnClickYes;

    public event Action? OnClickNo;

    protected override PopupYesNoBtnEventHandler Handler { get; }
}
