/*
 * Feeds touches, wheel turns and keys into the staged app and checks who receives them: buttons, a
 * scrolling list or a system sheet. Input that is queued directly takes effect when the app steps,
 * so those tests step before they look.
 */
namespace Viro.Tests.Engine;

public sealed class PointerTests
{
    [Fact]
    public void Only_the_top_most_working_button_gets_a_click() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var clicks = new List<string>();
        Button Named(string name) => Kit.IconButton(name, Icons.Play).At(Anchor.Center).OnClick(() => clicks.Add(name));
        var (lower, upper) = (Named("lower"), Named("upper"));
        var group = new OpacityGroup(Kit.Group(upper));
        app.Show(Kit.Group(lower, group));

        // Both buttons sit at the centre, so a click aimed at the lower one lands on the upper.
        app.Click(lower);
        upper.Interactable = false;
        // Switched off, the upper button still swallows the click. Only when its group stops
        // catching the pointer does the lower one get it, and the drag that follows counts as no
        // click.
        app.Click(lower);
        group.CatchesPointer = false;
        app.Click(lower);
        app.Drag(lower, new Vector2(300, 0));

        Assert.Equal(["upper", "lower"], clicks);
    });

    [Theory]
    [InlineData(18, 0)]
    [InlineData(22, 22)]
    public void A_quick_touch_shows_in_two_frames_and_a_tremor_is_no_movement(float travel, float seen) => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        Input.PressPointer(new Vector2(500, 500));
        // Press and release both come before the first step, yet each must get a frame of its own.
        // A travel of 18 is reported as none; 22 is reported in full.
        Input.ReleasePointer(new Vector2(500 + travel, 500));

        app.Step();
        Assert.Equal(new Touch(TouchPhase.Began, new Vector2(500, 500)), Input.Touch);
        app.Step();
        Assert.Equal(new Touch(TouchPhase.Ended, new Vector2(500 + seen, 500)), Input.Touch);
        app.Step();
        Assert.Null(Input.Touch);
    });

    [Fact]
    public void A_list_scrolls_by_drag_inertia_and_wheel_without_clicking_its_rows() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var clicks = 0;
        var view = app.Show(
            Kit.ScrollPage(Enumerable.Range(0, 60).Select(_ => Kit.Button("sandbox_line").OnClick(() => clicks++))));

        app.Drag(new Vector2(500, 600), new Vector2(500, 900));
        // The drag covers 300, and the range leaves room for inertia to have begun; the wait then
        // carries the list past 500.
        Assert.InRange(view.Offset, 300, 350);
        app.Wait(2);
        var rested = view.Offset;
        Assert.True(rested > 500);
        Assert.Equal((Vector2.Zero, 0), (view.Velocity, clicks));

        Input.TurnWheel(100);
        app.Wait(1);
        Assert.Equal(1, view.NormalizedPosition);

        app.Click(new Vector2(500, 60));
        Assert.Equal(0, clicks);
    });

    [Fact]
    public void A_system_sheet_keeps_touches_and_keys_from_the_app() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        SystemSheet.Show("A question", SystemSheet.Choice("Yes"));
        Input.PressKey(new KeyPress(Key.Left));
        Input.PressPointer(new Vector2(500, 1500));
        app.Step();
        Assert.Null(Input.Touch);
        Assert.Empty(Input.KeysPressed);

        app.Click("Yes");
        app.Press(Key.Left);
        // Once the sheet is answered, the same key reaches the app.
        Assert.Single(Input.KeysPressed);
    });
}
