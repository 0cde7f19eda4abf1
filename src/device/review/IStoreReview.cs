namespace Viro.Device;

/// <summary>The store's own rating dialog. It never tells whether or how the player rated.</summary>
public interface IStoreReview
{
    /// <summary>Asks for the ticket that <see cref="LaunchReviewFlow"/> needs.</summary>
    ReviewOperation RequestReviewFlow();

    /// <summary>Done once the dialog has closed.</summary>
    ReviewOperation LaunchReviewFlow(string ticket);
}
