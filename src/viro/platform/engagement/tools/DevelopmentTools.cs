namespace VOXA.Platform.DevelopmentTools;

/// <summary>The overlay for those who build and test the app: the console, the frame rate and three spare buttons.</summary>
public sealed partial class DevelopmentTools : Component
{
    private const int GestureFingers = 3;

    private readonly Camera _camera;
    private readonly CameraManager? _cameraManager;
    private readonly Console.Console _console;
    private readonly Button _button0;
    private readonly Button _button1;
    private readonly Button _button2;
    private int _touchCount;

    // Spare, for whatever a developer wants to try out by hand.
    public void ButtonPressed0() { }

    public void ButtonPressed1() { }

    public void ButtonPressed2() { }

    protected override void OnCreated() => _cameraManager?.SetDevelopmentTools(_camera);

    protected override void OnStarted()
    {
        _button0.Clicked += ButtonPressed0;
        _button1.Clicked += ButtonPressed1;
        _button2.Clicked += ButtonPressed2;
    }

    protected override void OnFrame()
    {
        if (Input.TouchCount >= GestureFingers && _touchCount < GestureFingers)
            _console.ToggleWindow();
        _touchCount = Input.TouchCount;
    }
}
