/*
 * Walks the main menu and checks that its entries lead to their panels and back, and that settings
 * made there last. The tests click the labels a player sees, then compare PanelManager's state,
 * the texts on screen or the AudioSource that is playing. The restart test launches twice with one
 * TestWorld, first as a member and then as a guest, so the settings can't have come from an
 * account.
 */
using VOXA.Platform;

namespace Viro.Tests.Journeys;

public sealed class MenuTests
{
    [Fact]
    public void Every_entry_opens_its_panel_and_leads_back() => Fresh.Run(() =>
    {
        // An unverified account is needed, because a verified one has no "Verify your e-mail"
        // entry, as the next test checks.
        using var app = TestApp.SignedIn(new TestOptions { Verified = false }).OpenMenu();
        var panels = app.Find<PanelManager>();
        app.Screenshot("menu");
        (string Entry, PanelTypes Panel, string WayBack)[] entries =
        [
            ("Verify your e-mail", PanelTypes.VerifyEmail, "Close"), ("Account", PanelTypes.Account, "Back"),
            ("Invite a friend", PanelTypes.Referral, "Back"), ("Language", PanelTypes.Language, "Back"),
            ("Sound", PanelTypes.Sound, "Back"), ("How it works", PanelTypes.HowItWorks, "Skip"),
            ("What is IOTA?", PanelTypes.WhatIsIOTA, "Got it"), ("How to withdraw", PanelTypes.HowToWithdrawIOTA, "Back"),
            ("Questions", PanelTypes.FAQ, "Back"), ("Terms and privacy", PanelTypes.Terms, "Back"),
            ("Coming soon", PanelTypes.ComingSoon, "Back"),
        ];
        foreach (var (entry, panel, wayBack) in entries)
        {
            app.Click(entry);
            app.Wait(1);
            // Panel and menu take turns: the pair is (true, false) after the entry is clicked and
            // (false, true) after the way back.
            Assert.Equal((true, false), (panels.IsPanelOpen(panel), panels.IsPanelOpen(PanelTypes.MainMenu)));
            app.Screenshot($"menu-{panel}".ToLowerInvariant());
            app.Click(wayBack);
            app.Wait(0.5f);
            Assert.Equal((false, true), (panels.IsPanelOpen(panel), panels.IsPanelOpen(PanelTypes.MainMenu)));
        }
    });

    [Fact]
    public void Answers_unfold_and_are_folded_again_at_the_next_opening() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn().OpenMenu();
        Assert.False(app.IsShown("Verify your e-mail"));
        app.OpenMenu("Questions").Click("How do I earn tokens?");
        app.Click("How do I play?");
        app.Screenshot("menu-faq-unfolded");
        // The second click folds only this answer; the one about earning tokens stays open until
        // the panel is opened anew.
        app.Click("How do I play?");
        Assert.Equal((true, false), (app.IsShown("A higher score"), app.IsShown("Two equal tiles")));
        Assert.False(app.OpenMenu("Questions").IsShown("A higher score"));
    });

    [Fact]
    public void The_language_and_the_volume_survive_a_restart()
    {
        using var world = new TestWorld();
        Fresh.Run(() =>
        {
            using var app = TestApp.SignedIn(new TestOptions { World = world }).OpenMenu("Sound");
            var music = Scene.FindAll<AudioSource>().Single(source => source.IsPlaying);
            var loud = music.Volume;
            app.Click("Music slider");
            // A click lands on the middle of the slider, so the music drops to half of its earlier
            // volume.
            Assert.Equal(loud / 2, music.Volume, tolerance: 0.01f);
            app.OpenMenu("Language").Click("日本語");
        });
        Fresh.Run(() =>
        {
            using var app = TestApp.Guest(new TestOptions { World = world });
            Assert.Equal("ja", Localization.CurrentLanguageCode);
            // The app is in Japanese by now, so the menu entries are looked up by their translated
            // titles.
            app.OpenMenu(Localization.Get("language_title"));
            // The chosen language is the only text in the link colour; Single fails if none or
            // several are marked.
            Assert.Equal("日本語", app.ShownGraphics.OfType<Text>().Single(text => text.Color == Theme.Link).Content);
            app.OpenMenu(Localization.Get("sound_title"));
            // Only the music slider was moved, so the other one still stands at 1.
            Assert.Equal([1, 0.5f], Scene.FindAll<Slider>().Select(slider => slider.Value));
        });
    }

    [Fact]
    public void Only_the_teaser_is_heard_while_it_shows_and_at_the_players_volume() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn();
        // Single is part of the check: it throws if two sources play at once, or none.
        static AudioSource Heard() => Scene.FindAll<AudioSource>().Single(source => source.IsPlaying);
        AudioManager.MasterVolume = 0.5f;
        // Going to the background and back must not start the gameplay music again under the
        // teaser.
        app.OpenMenu("Coming soon").Minimise(TimeSpan.FromSeconds(1));
        app.Step(2);
        Assert.Equal((Music.Teaser, 0.3f), (Heard().Clip, Heard().Volume));
        app.Click("Back");
        app.Wait(1);
        Assert.Equal(Music.Gameplay, Heard().Clip!.Name);
    });
}
