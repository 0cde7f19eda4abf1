/*
 * Shows one hint over the game, with positions and an ending condition that the game supplies.
 * Initialize stores these and sets up the base manager; ShowTutorial lets listeners update them,
 * then shows the hint or marks it complete. The overrides pass the base class's hooks on to static
 * events, so a listener needs no reference to the instance.
 */
using VOXA.Shared;
using VOXA.Shared.Tutorial;

namespace VOXA.Platform.Tutorial;

/// <summary>The one-off hint that points at where the game wants its first touch.</summary>
public sealed class FTGameTutorialManager(SceneObject owner) : TutorialAbstractManager<FTGameTutorialManager>(
    owner, () => new FTGameTutorialStepController(new SceneObject()), FirstTimeTutorial.FirstTap())
{
    public const string kTutorialKey = "V!XAFtGK3Y";
    public const string kTutorialSuffixKeys = "V!XAFtGSuffixKeys";

    /// <summary>
    /// Null or empty means that the game has no hint to show.
    /// </summary>
    private Vector3[]? _firstTimeGamePositions;
    private Func<bool>? _firstTimeGameCustomCallback;

    public delegate void FTGameTutorialDelegate(FTGameTutorialManager fTGame);

    /// <summary>The game's chance to say where the finger belongs now.</summary>
    public static event FTGameTutorialDelegate? OnBeforeShow;

    public static event TutorialDelegate? OnOpening;

    public static event TutorialDelegate? OnClosing;

    public static event TutorialDelegate? OnCompleted;

    public static event TutorialStepDelegate? OnCompletedStep;

    /// <summary>
    /// Progress is stored per application identifier, and a negative number means completed.
    /// </summary>
    public static bool IsCompleted() => Preferences.GetInt(kTutorialKey + Application.Identifier) < 0;

    public void Initialize(
        Vector3[]? firstTimeGamePositions, Camera uiCamera, Transform parent, Func<bool>? firstTimeGameCustomCallback)
    {
        UpdatePositionAndCallback(firstTimeGamePositions, firstTimeGameCustomCallback);
        // The identifier is passed on here too, so that each game keeps its own progress.
        Initialize(uiCamera, parent, Application.Identifier, autoDestroy: true, ignoreFadeText: true);
    }

    /// <summary>
    /// Replaces both values, so a null callback brings back the default ending condition. A handler
    /// of OnBeforeShow can call this to move the finger just before it appears.
    /// </summary>
    public void UpdatePositionAndCallback(Vector3[]? firstTimeGamePositions, Func<bool>? firstTimeGameCustomCallback) =>
        (_firstTimeGamePositions, _firstTimeGameCustomCallback) = (firstTimeGamePositions, firstTimeGameCustomCallback);

    /// <summary>A game that names no place has no such hint: it counts as seen.</summary>
    public void ShowTutorial()
    {
        // Must come before the positions are read, or a handler's update would miss this showing.
        OnBeforeShow?.Invoke(this);
        if (_firstTimeGamePositions is not { Length: > 0 } positions)
        {
            SaveTutorialComplete();
            return;
        }
        // All positions form a single gesture. It ends on the game's own condition if there is
        // one, otherwise on a touch or a pressed key.
        ShowTutorialWithLocalized(
            [new GesturePosData(positions, _firstTimeGameCustomCallback ?? IsPlayerActing)], LocalizedManager.Instance,
            nameof(PfTutorialType.PfTFirstTime));
    }

    protected override void OnTutorialOpening() => OnOpening?.Invoke();

    protected override void OnTutorialClosing() => OnClosing?.Invoke();

    protected override void OnCompletedCallback() => OnCompleted?.Invoke();

    protected override void OnCompletedStepCallback(int step) => OnCompletedStep?.Invoke(step);

    protected override string TutorialKey() => kTutorialKey;

    protected override string TutorialSuffixKeys() => kTutorialSuffixKeys;

    /// <summary>A swipe or a key starts the game as well as a tap does.</summary>
    private static bool IsPlayerActing() => Input.Touch is not null || Input.KeysPressed.Count > 0;
}
