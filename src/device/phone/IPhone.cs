namespace Viro.Device;

/// <summary>What the product asks of the phone itself.</summary>
public interface IPhone
{
    PhoneFacts Facts { get; }

    /// <summary>How much of the screen's height the soft keyboard covers, in screen units.</summary>
    float KeyboardHeight { get; }

    /// <summary>The parts of the screen that the camera hides.</summary>
    IReadOnlyList<Rect> Cutouts { get; }

    bool IsNetworkReachable { get; }

    /// <summary>The busy sign of the status bar.</summary>
    bool ShowsActivity { get; set; }

    void Vibrate(TimeSpan duration);

    void CancelVibration();

    /// <summary>Opens a web page or a "market://" store address. Returns false for any other, which is not opened.</summary>
    bool OpenAddress(string address);

    /// <summary>Starts another app. Returns false if it is not installed.</summary>
    bool LaunchApp(string packageId);
}
