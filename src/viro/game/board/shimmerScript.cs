/// <summary>Lets a gleam run over a decoration every half minute or so.</summary>
public sealed class shimmerScript(Animator myAnim) : Component(myAnim.Owner)
{
    public const string Clip = "ShimmerAnimation";

    private const float kMinTime = 30;
    private const float kMaxTime = 37.5f;

    private float animCD;

    protected override void OnStarted() => animCD = Chance.Range(kMinTime, kMaxTime);

    protected override void OnFrame()
    {
        if ((animCD -= Time.DeltaTime) >= 0)
            return;
        animCD = Chance.Range(kMinTime, kMaxTime);
        myAnim.Play(Clip);
    }
}
