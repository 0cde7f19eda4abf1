namespace VOXA.Platform;

/// <summary>The newest claim before today. A faint mark keeps its place while there is none.</summary>
public sealed class TodayColumnFirst : TodayStop
{
    public TodayColumnFirst()
    {
        var mark = Kit.Image(RoundedBox.Pill).In(Theme.Raised).Size(28).At(Anchor.Top, 0, 14 - LineDepth);
        Owner.Add(mark);
        mark.Owner.SiblingIndex = 0;
    }
}
