namespace VOXA.Platform;

/// <summary>The reward of a coming day in the overall view.</summary>
public sealed class OverallReward : Component
{
    private readonly StreakRewardWithIcon _reward = new();

    public OverallReward() : base(new SceneObject()) => Owner.Add(_reward.Inset(12));

    /// <summary>A day for which the server has named no amount stays blank.</summary>
    public void SetValue(int? tokens)
    {
        _reward.Owner.SetActive(tokens is not null);
        _reward.SetText($"{tokens}");
    }
}
