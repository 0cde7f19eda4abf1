/*
 * Holds the state of the picture-code step that PopUpDeletePlatformEvents drives. That controller
 * runs WaitForDeleteRequestImg as a routine, reads timeUntilNextCode and inputCodeText when the
 * delete button is pressed, and switches buttonDelete off while a deletion request runs. Enabling
 * the popup resets all three, OnFrame counts down, and an arriving picture starts the countdown
 * afresh.
 */
namespace VOXA.Platform;

/// <summary>
/// Asks for the code in a picture before an account is deleted, and counts down the time that the code has left.
/// </summary>
public sealed partial class PopUpDeleteAccount : PopUp
{
    public const float DEFAULT_TIME_UNTIL_NEXT_CODE = 115;

    public readonly Button buttonDelete;

    private readonly Image _imageCaptcha;
    private readonly Image _spinner;
    private readonly TextField _inputCode;
    private readonly Text _textTimer;
    private int? _secondsShown;

    public override PopUpTypes PopUpType => PopUpTypes.DeleteAccount;

    public float timeUntilNextCode { get; private set; }

    public string inputCodeText => _inputCode.Value;

    public IEnumerator<Wait> WaitForDeleteRequestImg(string url)
    {
        // Without account data the routine ends before any request, so the picture stays hidden
        // while the countdown goes on.
        if (!UserAccountData.HasDBData)
            yield break;
        var headers = NetworkHelper.GetNetworkHeader(
            isForm: true, ProductName, UserAccountData.UserToken, DeviceHelper.GetUniqueIdentifier(), url, "");
        var download = Http.GetPicture(new HttpCall(HttpMethod.Get, url) { Headers = headers });
        _spinner.Owner.SetActive(true);
        yield return download;
        _spinner.Owner.SetActive(false);

        if (download.Answer.Picture is { } picture)
            Show(picture);
        else
            Log.Warning("Can't load the image = " + download.Answer.Error);
    }

    /// <summary>The last opening's picture and code may be another player's, and the new picture voids them anyway.</summary>
    protected override void OnEnabled()
    {
        (timeUntilNextCode, _inputCode.Value, buttonDelete.Interactable) = (DEFAULT_TIME_UNTIL_NEXT_CODE, "", true);
        _imageCaptcha.Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        timeUntilNextCode = Math.Max(0, timeUntilNextCode - Time.DeltaTime);
        // Rewrites the text only when the whole second changes: 114.9 and 114.2 both cast to 114.
        // Null before the first frame matches no number, so that frame always writes.
        if (_secondsShown == (int)timeUntilNextCode)
            return;
        _secondsShown = (int)timeUntilNextCode;
        _textTimer.SetPlain(DateHelper.GetTimeString(timeUntilNextCode)).In(_secondsShown > 0 ? Theme.Text : Theme.Danger);
    }

    private void Show(Picture picture)
    {
        var (display, size) = (_imageCaptcha.Transform.SizeDelta, picture.Size);
        // A wide picture keeps the rectangle's height: 200 by 50 in 300 by 100 is scaled by 100 /
        // 50 = 2 to 400 by 100. A tall one keeps the width.
        _imageCaptcha.Transform.SizeDelta = size * (size.Y > size.X ? display.X / size.X : display.Y / size.Y);
        _imageCaptcha.Sprite = picture;
        _imageCaptcha.Owner.SetActive(true);
        timeUntilNextCode = DEFAULT_TIME_UNTIL_NEXT_CODE;
    }
}
