/*
 * Builds the play screen and leaves the rest of the class with what it needs to run it:
 * ScoreTextTMP and goalNumText for the numbers, and Board for the moves. Counter makes the card
 * around one number, and Shimmer adds the light that sweeps over the best tile.
 */
namespace VOXA.MiniGame;

public sealed partial class GameManager
{
    private const float BoardSide = 960;

    public GameManager(SceneObject screen, Camera camera) : base(screen)
    {
        _backgroundMusicPath = "";

        // Input comes before the board, so that a key moves a tile in the same frame.
        screen.Add(
            new InputManager(new SceneObject(), this),
            Kit.Page(
                Kit.Title(Words.Game("Game", "title")).Left().Height(130),
                Kit.Row(
                    Counter("score", ScoreTextTMP = Kit.Title()),
                    Counter("best_tile", goalNumText = Kit.Title().In(Theme.Token)).Add(Shimmer())).Height(200),
                Kit.Gap(0),
                Board = new BoardManager(new SceneObject("Board").Size(BoardSide), this, camera),
                Kit.Gap(0),
                Kit.Label(Words.Game("Game", "hint"))));
    }

    private static Stack Counter(string key, Text number) =>
        Kit.Card(Kit.Caption(Words.Game("Game", key)).Bold(FontWeight.SemiBold), number).Padded(24)
            .Spaced(4).Centered().Height(200).Flex();

    private static SceneObject Shimmer()
    {
        var gleam = Kit.Box(Theme.Text.WithAlpha(0)).Size(70, 320);
        gleam.Transform.Angle = -20;
        var sweep = new AnimationClip(shimmerScript.Clip, 0.9f, progress =>
        {
            gleam.Transform.AnchoredPosition = new Vector2(float.Lerp(-170, 170, Curve.EaseInOut.Evaluate(progress)), 0);
            // The sine is 0 at both ends of the sweep and 1 halfway, so the gleam fades in from
            // nothing, peaks at an alpha of 0.1 and is gone before it jumps back.
            gleam.Color = Theme.Text.WithAlpha(0.1f * MathF.Sin(progress * MathF.PI));
        });
        // The gleam is 320 high and the card 200, so the mask cuts off the slanted ends.
        return Kit.Group(gleam)
            .Floating().With(self => new Mask(self)).With(self => new shimmerScript(new Animator(self, sweep)));
    }
}
