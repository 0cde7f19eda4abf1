/*
 * Builds the tutorial scripts that lead a newcomer to a first withdrawal, and a separate one for a
 * first tap. Groups puts together the steps of each stage through Told and Clicked, which differ
 * only in whether the step has a button, and both rely on Step for the key, pose and text colour.
 * Every step here takes its gesture from Showing. The result is only data, which the caller has to
 * run.
 */
using VOXA.Platform;
using VOXA.Platform.Tutorial;
using VOXA.Shared.Tutorial;
using static VOXA.Platform.Tutorial.PlatformAlienScriptable;

namespace Viro.Content;

/// <summary>The steps that lead a new member from the first game to the first withdrawal.</summary>
public static class FirstTimeTutorial
{
    private const float FadeSeconds = 0.25f;

    /// <summary>
    /// Shared by all five groups, so a change here reaches each of them, but not FirstTap, which
    /// makes assets of its own.
    /// </summary>
    private static readonly PlatformTutorialAssetsScriptable Assets = new(new(MascotArt.Poses), Theme.Card)
    {
        MinMaxFontSize = new Vector2(Theme.LabelSize, 40),
    };

    /// <summary>
    /// Each call makes new scripts and steps, yet they share Assets and the movement arrays of
    /// Gestures.
    /// </summary>
    public static Dictionary<PfTutorialGroup, TutorialScriptable> Groups() => new()
    {
        [PfTutorialGroup.Group01] = Group(
            Told("welcome", Alien.Default), Told("play_to_earn", Alien.Chain), Told("tokens_have_value", Alien.KingVOXA)),
        [PfTutorialGroup.Group02] = Group(
            Step("ad_countdown", Alien.Black, Gestures.Unseen, useButton: false), Told("first_tokens", Alien.Default)),
        [PfTutorialGroup.Group03] = Group(Told("keep_playing", Alien.Chain)),
        [PfTutorialGroup.Group04] = Group(
            Clicked("earned_enough", Alien.Party),
            Clicked("convert", Alien.PartyFinger),
            Told("converted", Alien.PartyHandsOut),
            Clicked("wallet_app", Alien.PartyWallet),
            Told("wallet_address", Alien.PartyWallet),
            Told("enter_address", Alien.PartyFinger),
            Told("enter_amount", Alien.PartyFinger),
            Told("withdraw", Alien.PartyFinger),
            Told("all_set", Alien.PartyHandsOut)),
        [PfTutorialGroup.Group05] = Group(
            Told("currencies", Alien.KingVOXA),
            Clicked("btc", Alien.KingFinger),
            Clicked("eth", Alien.KingFinger),
            Clicked("sol", Alien.KingFinger),
            Clicked("usd", Alien.KingFinger)),
    };

    /// <summary>
    /// Uses the plain step type, which takes no pose or button, and a movement whose spotlight
    /// pulses; the groups' movements have pulsing off.
    /// </summary>
    public static TutorialScriptable FirstTap() =>
        new(new TutorialAssetsScriptable(), new TutorialStepScriptable([Showing(Gestures.Tap)]) { Key = "first_tap" })
        {
            FadeDuration = FadeSeconds,
        };

    private static TutorialScriptable Group(params TutorialStepScriptable[] steps) =>
        new(Assets, steps) { FadeDuration = FadeSeconds };

    /// <summary>Ends with its Next button.</summary>
    private static PlatformTutorialStepScriptable Told(string key, Alien pose) =>
        Step(key, pose, Gestures.Point, useButton: true);

    /// <summary>Ends with a click on what it points at.</summary>
    private static PlatformTutorialStepScriptable Clicked(string key, Alien pose) =>
        Step(key, pose, Gestures.Point, useButton: false);

    /// <summary>
    /// Called directly for "ad_countdown", which has no button and, with Gestures.Unseen, shows no
    /// finger.
    /// </summary>
    private static PlatformTutorialStepScriptable Step(string key, Alien pose, TransitionData[] movement, bool useButton) =>
        new([Showing(movement)], pose, useButton) { Key = key, TextColor = Theme.QuietText };

    private static GestureDataScriptable Showing(TransitionData[] movement) =>
        new(TriggerType.Custom, movement) { Area = AreaTrigger.None };
}
