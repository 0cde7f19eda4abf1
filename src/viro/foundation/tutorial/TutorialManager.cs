/*
 * Binds the shared tutorial flow to the board's steps and passes its callbacks on as static
 * events, so listeners need no instance but stay subscribed until they are removed. After the last
 * step has faded out, OnClosing fires before OnCompleted; a forced clean-up fires OnClosing alone.
 */
namespace VOXA.Shared.Tutorial;

/// <summary>The tutorial of the board.</summary>
public sealed class TutorialManager(SceneObject owner)
    : TutorialAbstractManager<TutorialManager>(owner, () => new TutorialStepController(new SceneObject()), BoardTutorial.Create())
{
    /// <summary>
    /// The suffix is appended to this directly, so a changed value loses sight of progress already
    /// saved.
    /// </summary>
    public const string kTutorialKey = "VOXA.TutorialManager.K3Y";
    public const string kTutorialSuffixKeys = "VOXA.TutorialManager.SuffixKeys";

    public static event TutorialDelegate? OnOpening;

    public static event TutorialDelegate? OnClosing;

    public static event TutorialDelegate? OnCompleted;

    public static event TutorialStepDelegate? OnCompletedStep;

    protected override void OnTutorialOpening() => OnOpening?.Invoke();

    protected override void OnTutorialClosing() => OnClosing?.Invoke();

    protected override void OnCompletedCallback() => OnCompleted?.Invoke();

    protected override void OnCompletedStepCallback(int step) => OnCompletedStep?.Invoke(step);

    protected override string TutorialKey() => kTutorialKey;

    protected override string TutorialSuffixKeys() => kTutorialSuffixKeys;
}
