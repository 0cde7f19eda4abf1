using VOXA.Platform;
using VOXA.Platform.CrossPromo;

namespace Viro.App;

public sealed partial class PlatformTemplate
{
    /// <summary>The claim covers the front bar. The cross-promotion leaves it free, and the platform opens over it.</summary>
    private GameOverlayUIManager Overlays(PostProcessController glow)
    {
        // A slow answer can open the claim over the next board, where pulling its handle must not count as a swipe.
        var claimCanvas = Kit.Canvas("Claim", CanvasOrder.Overlays, _cameras.CameraFront);
        claimCanvas.IsModal = true;
        var claim = new Claim(claimCanvas.Owner);
        var promotion = new CrossPromoUI(Kit.Canvas("Cross-promotion", CanvasOrder.CrossPromo, _cameras.CameraFront).Owner);
        return new GameOverlayUIManager(new(), claim, promotion, glow)
            .Add(Controlled(claim, overlay => new ClaimsUIPlatformEvents(overlay)), promotion);
    }
}
