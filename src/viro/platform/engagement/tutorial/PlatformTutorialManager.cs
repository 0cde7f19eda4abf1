/*
 * Shows platform tutorial steps and stores one step number per tutorial type and group in the
 * preferences. A list of suffixes records which groups have begun; SerializeTutorialData turns it
 * into the server's text form, and DeserializeTutorialData writes such a text back.
 * ShowPlatformTutorial needs an initialised manager and hands the display to the base class, whose
 * callbacks are passed on as static events. Because progress is saved under the currently selected
 * suffix, a group must be selected before its step is written.
 */
using VOXA.Shared;
using VOXA.Shared.Tutorial;

namespace VOXA.Platform.Tutorial;

/// <summary>Shows the steps of the platform's tutorials, and keeps their progress group by group.</summary>
public sealed class PlatformTutorialManager : TutorialAbstractManager<PlatformTutorialManager>
{
    /// <summary>
    /// Prefixes each stored step number. Changing this or the suffix list's key would leave
    /// players' existing progress unread.
    /// </summary>
    public const string kTutorialKey = "V!XAPfTK3Y";
    public const string kTutorialSuffixKeys = "V!XAPfTSuffixKeys";
    /// <summary>
    /// Cannot occur in an enum member's name, so splitting a suffix on it gives exactly the type
    /// and the group.
    /// </summary>
    public const string kSeparateKey = ".";

    public PlatformTutorialManager(SceneObject owner)
        : base(owner, () => new PlatformTutorialStepController(new SceneObject())) =>
        IsStartFromStep = true;

    public static event TutorialDelegate? OnOpening;

    public static event TutorialDelegate? OnClosing;

    public static event TutorialDelegate? OnCompleted;

    public static event TutorialStepDelegate? OnCompletedStep;

    /// <summary>None until the manager has been initialised.</summary>
    public PlatformTutorialStepController? View => StepController as PlatformTutorialStepController;

    /// <summary>
    /// For PfTFirstTime and Group02 this gives "PfTFirstTime.Group02". Renaming a member of either
    /// enum would therefore orphan the stored steps.
    /// </summary>
    public static string GetSaveKey(PfTutorialType typeKey, PfTutorialGroup step) => $"{typeKey}{kSeparateKey}{step}";

    /// <summary>The stored progress as <see cref="TutorialProgress"/> text; none before any group has begun.</summary>
    public static string? SerializeTutorialData()
    {
        var suffixes = GetSuffixData(kTutorialSuffixKeys) ?? [];
        var blocks = new List<string>();
        foreach (var type in Enum.GetValues<PfTutorialType>())
        {
            // Suffixes that do not split into exactly two parts are passed over.
            var own = Array.FindAll(suffixes, suffix => suffix.Split(kSeparateKey) is [var name, _] && name == type.ToString());
            if (type == PfTutorialType.None || own.Length == 0)
                continue;
            // Steps keep the order of the suffix list, and DeserializeTutorialData takes a step's
            // position for its group, so groups have to be registered in order and without gaps.
            var steps = new int[own.Length];
            for (var index = 0; index < own.Length; index++)
                steps[index] = Preferences.GetInt(kTutorialKey + own[index]);
            blocks.Add(TutorialProgress.Block(type, steps));
        }
        return blocks.Count > 0 ? string.Join(',', blocks) : null;
    }

    /// <summary>
    /// More groups begun beats a higher step: with {1:[-1,3]} here and {1:[-1,-1,0]} on the server,
    /// three groups against two make the server's text win.
    /// </summary>
    public static string? CompareLocalAndServerData(string? serverData) =>
        TutorialProgress.Merge(SerializeTutorialData(), serverData);

    /// <param name="saveLocal">Stores every group's step, which leaves the manager on the last of those groups.</param>
    public Dictionary<int, List<int>>? DeserializeTutorialData(
        string? data, out (PfTutorialType Type, PfTutorialGroup Group)? currentStep, bool saveLocal)
    {
        // Null for an empty or unreadable text; then nothing is saved and currentStep is null too.
        var progress = TutorialProgress.Parse(data);
        currentStep = TutorialProgress.Current(progress);
        foreach (var (type, steps) in progress?.Where(entry => saveLocal && entry.Key > 0) ?? [])
        {
            foreach (var (group, step) in steps.Index())
            {
                // Selects the group that the next line writes to; in the other order each step
                // would land in the previously selected group. A finished group's -1 is stored the
                // same way.
                SetSuffixSaveKey(GetSaveKey((PfTutorialType)type, (PfTutorialGroup)group));
                SaveTutorialStep(step);
            }
        }
        return progress;
    }

    /// <summary>Shows the group's next step and returns whether there was one.</summary>
    /// <param name="customCompleted">Ends the step. None: the player's click does.</param>
    public bool ShowPlatformTutorial(
        Vector3[] screenPositions, Func<bool>? customCompleted, LocalizedManager localizedManager, string csvKey,
        string[]? replaceStrings, bool flipFinger)
    {
        // Returns false rather than throwing, so a caller can tell that no step went up.
        if (View is not { } view)
        {
            Log.Error("Make sure to initialize first!");
            return false;
        }
        if (IsTutorialComplete() || TutorialData.PeekStep is not PlatformTutorialStepScriptable step)
        {
            Log.Info("You have already completed this tutorial!");
            return false;
        }
        // The cast requires the tutorial's sprite data to be the platform's own asset type;
        // another type throws here.
        var assets = (PlatformTutorialAssetsScriptable)TutorialData.SpritesData;
        view.SetPlatformData(assets.AlienSprite(step.Alien), assets.PopupBackgroundColor, step.UseButton);
        // Without a custom condition the step ends on view.IsButtonClicked, read from the view
        // that was given its button setting just above.
        ShowTutorialWithLocalized(
            screenPositions, customCompleted ?? view.IsButtonClicked, localizedManager, csvKey, replaceStrings, flipFinger,
            disableStencil: false, unblockBgRaycast: false);
        return true;
    }

    protected override void OnTutorialOpening() => OnOpening?.Invoke();

    protected override void OnTutorialClosing()
    {
        // A step that was broken off is shown again, not skipped.
        if (IsInit)
            TutorialData.Initialize(GetCurrentTutorialStep());
        // Raised after the data is back at the saved step, so subscribers do not see the position
        // of the broken-off one.
        OnClosing?.Invoke();
    }

    protected override void OnCompletedCallback() => OnCompleted?.Invoke();

    protected override void OnCompletedStepCallback(int step) => OnCompletedStep?.Invoke(step);

    /// <summary>
    /// Has to agree with the constant that SerializeTutorialData uses directly, or saved steps
    /// would not be found.
    /// </summary>
    protected override string TutorialKey() => kTutorialKey;

    protected override string TutorialSuffixKeys() => kTutorialSuffixKeys;
}
