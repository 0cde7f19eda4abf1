namespace VOXA.Platform;

/// <summary>An amount beside the token, centred as one. A long amount shrinks to fit.</summary>
public sealed class StreakRewardWithIcon : Component
{
    private readonly Text _rewardText = Kit.Body().Bold().In(Theme.Token);

    public StreakRewardWithIcon() : base(Kit.Row().Centered().Spaced(10).Padded(new Padding(10, 0)).Owner) =>
        Owner.Add(Kit.Image(Art.Token).Size(44), _rewardText);

    public void SetText(string text) => _rewardText.SetPlain(text);
}
