/*
 * Builds the game's object tree in a single call. Construction follows dependence: cameras, the
 * canvases that take them, the managers, then the bridge to the platform. The event manager comes
 * last, as its constructor and initializer use most of those objects.
 */
using Ostrel.MiniGame.Scripts;
using VOXA.MiniGame;
using VOXA.Shared;
using VOXA.Shared.Tutorial;

namespace Viro.App;

/// <summary>The game's objects. Its event manager loads the platform once they are in the scene.</summary>
public static class GameScene
{
    public static SceneObject Build()
    {
        var (gameCamera, uiCamera) = (new Camera(new SceneObject()), new Camera(new SceneObject()) { Depth = 1 });
        var gameCanvas = Kit.Canvas("Game", CanvasOrder.Game, gameCamera);
        var uiCanvas = Kit.Canvas("Game screens", CanvasOrder.GameScreens, uiCamera);
        var texts = new LocalizedManager(new SceneObject());
        var tutorial = new TutorialManager(new SceneObject());
        var game = new GameManager(new SceneObject(), gameCamera);
        var screens = new GameUIManager(uiCanvas.Owner);
        var bridge = new VOXAPlatformGameConnector(new SceneObject(), Product.Settings());
        // The screens manager is not added by name: it was built on uiCanvas.Owner, so it enters
        // the scene along with that canvas.
        return new SceneObject("Game scene").Add(
            gameCamera,
            uiCamera,
            texts,
            tutorial,
            gameCanvas.With(_ => new GameCameraRatioController(gameCanvas)).Add(game),
            uiCanvas.With(_ => new CanvasRaycastSetter(uiCanvas)),
            bridge,
            new GameEventManager(new SceneObject(), bridge, screens, game, texts, tutorial, gameCanvas, uiCanvas)
            {
                FirstTimeClickPosition = game.Board.Transform,
            });
    }
}
