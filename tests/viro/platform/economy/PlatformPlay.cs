using VOXA.Platform;

namespace Viro.Tests.Economy;

/// <summary>Plays the game's part against the platform alone, so that a test can name the score.</summary>
internal static class PlatformPlay
{
    public static TestOptions WithoutGame => new() { Flags = flags => flags with { PlatformOnly = true } };

    extension(TestApp app)
    {
        public IReadOnlyList<SentRequest> CreditRequests => app.Network.SentTo("POST /v1/credit");

        public void PlayUpTo(long score, float seconds = 2.5f)
        {
            for (var played = TestApp.FrameSeconds; played < seconds; played += TestApp.FrameSeconds)
            {
                GamePlayEvents.UpdateGameData(played, score);
                app.Step();
            }
        }

        /// <summary>A whole game, up to the moment at which its ad comes up.</summary>
        public void FinishGame(long score, int level = 0, float seconds = 2.5f)
        {
            GamePlayEvents.StartNewGame(0, level);
            app.PlayUpTo(score, seconds);
            GamePlayEvents.EndGame(seconds, score, prepareToShowAds: true, level, GameStates.GameOver);
            app.ShowAd(AdPlacementType.GAMEOVER);
        }

        public void ShowAd(AdPlacementType placement, bool awardScoreTokens = true) =>
            app.Find<GameAdController>().ShowAd(placement, awardScoreTokens);
    }
}
