using VOXA.Platform;

namespace Viro.Tests.Screens;

/// <summary>Short cuts to a screen, for tests of the screen rather than of the way there.</summary>
internal static class ScreenSteps
{
    extension(TestApp app)
    {
        public PanelManager Panels => app.Find<PanelManager>();

        public PopUpManager PopUps => app.Find<PopUpManager>();

        /// <summary>The open panels, without the backdrop.</summary>
        public PanelTypes[] OpenPanels => [.. Enum.GetValues<PanelTypes>().Where(app.Panels.IsPanelOpen)];

        public T Open<T>() where T : Panel
        {
            var panel = app.Find<T>();
            panel.Open(TransitionTypes.Immediate);
            app.Step(2);
            return panel;
        }

        public void Settle() => app.Wait(Theme.SlideSeconds + 0.1f);

        /// <summary>Waits for a popup that says the term, and presses its button.</summary>
        public void Acknowledge(string term)
        {
            app.WaitUntilShown(Localization.Get(term));
            app.Click("OK");
        }
    }
}
