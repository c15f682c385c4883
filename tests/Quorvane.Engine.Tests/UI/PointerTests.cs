/*
 * Feeds pointer, wheel and keyboard input to a headless engine host and checks which handlers ran.
 * Buttons and gestures add a name to Calls, and AssertCalls compares the names gathered since the
 * last such check, so the order of input and checks within a test matters. The constructor gives
 * each test a fresh screen canvas, and AddButton puts clickable targets on it. Other tests read
 * state directly, such as a list's offset, a field's text or the keyboard's flags.
 */
namespace Quorvane.Engine.Tests;

public class PointerTests : EngineTest
{
    private static readonly Vector2 Center = new(360, 640);

    private readonly SceneObject canvas;

    public PointerTests() => canvas = SceneObject.Create("canvas").Add<Canvas>().SceneObject;

    [Fact]
    public void TheTopmostTargetTakesTheClickAndADisabledButtonBlocksIt()
    {
        AddButton(canvas, "below");
        var above = AddButton(canvas, "above");
        // The image lies on top but is no ray target, so the click has to pass through it to
        // "above".
        canvas.AddChild("decoration").Add<Image>();

        Host.Click(Center);
        AssertCalls("above");

        // Only the button is disabled. Its image remains a ray target and still stops the click
        // from reaching "below".
        above.Enabled = false;
        Host.Click(Center);
        AssertCalls("");

        above.SceneObject.Add(new UIGroup { TakesPointer = false });
        Host.Click(Center);
        AssertCalls("below");
    }

    [Fact]
    public void ClicksQuickerThanAFrameAllCountAndOneBrokenOffDoesNot()
    {
        AddButton(canvas, "click");
        for (var i = 0; i < 2; i++)
        {
            // Two presses and releases arrive with no frame between them, so they must be queued
            // rather than read as one final state.
            Host.Runtime.Input.Press(Center);
            Host.Runtime.Input.Release();
        }

        Host.StepFrames(4);
        AssertCalls("click click");

        // Neither attempt may click: the drag lets go away from the button, and the second press
        // loses focus before its release.
        Host.Drag(Center, Vector2.Zero);
        Host.Press(Center);
        Host.Runtime.SetFocus(false);
        Host.Runtime.SetFocus(true);
        Host.Release();
        AssertCalls("");
    }

    [Fact]
    public void AnchoredRectanglesFollowTheScreen()
    {
        var rect = AddButton(canvas, "corner").Rect;
        // Anchors and pivot at one pin the button to the top right corner, near (700, 1260) on the
        // first screen.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.One;
        Host.Click(new Vector2(700, 1260));

        Host.Runtime.Resize(1600, 640);
        // Three clicks give only two calls. The one at 1555 hits and the one at 1545 misses, which
        // puts the button's left edge 45 to 55 pixels from the right side of the resized screen.
        Host.Click(new Vector2(1555, 595));
        Host.Click(new Vector2(1545, 595));

        AssertCalls("corner corner");
    }

    [Fact]
    public void AWorldCanvasTakesClicksThroughTheCameraButAfterTheScreen()
    {
        var camera = SceneObject.Create("camera").Add(new Camera { IsMain = true, Size = 50, Near = -500 });
        camera.SceneObject.Euler = new Vector3(45, -65, 0);
        var sign = SceneObject.Create("sign").Add(new Canvas { Space = CanvasSpace.World }).SceneObject;
        (sign.Position, sign.Rotation, sign.LocalScale) = (new(9, 3, 9), camera.SceneObject.Rotation, new(0.05f));
        AddButton(sign, "world");

        Host.Click(camera.ToScreen(sign.Position));
        // This point is 60 canvas units to the side of the sign's centre, beyond the button's
        // edge, so it adds no call.
        Host.Click(camera.ToScreen(sign.ToWorld(new Vector3(60, 0, 0))));
        // The stretched button covers the screen canvas, so a click at the spot that hit "world"
        // before now goes to "screen".
        AddButton(canvas, "screen").Rect.Stretch();
        Host.Click(camera.ToScreen(sign.Position));

        AssertCalls("world screen");
    }

    [Fact]
    public void AListClipsScrollsGlidesAndCancelsTheClickThatBecomesADrag()
    {
        var list = canvas.AddChild("list").Add<ScrollView>();
        // The mask is 300 units square around the centre, while the content below hangs from its
        // top edge and is 2,000 tall.
        list.SceneObject.Add<Mask>().Rect.SizeDelta = new Vector2(300);
        var content = list.Content = AddButton(list.SceneObject, "row").Rect;
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(300, 2000);
        // The gesture also listens to the wheel. No "pinch" among the final calls shows that the
        // list keeps the wheel to itself.
        SceneObject.Create("camera").Add<PinchGesture>().Pinched += _ => Calls.Add("pinch");

        Host.Click(Center);
        // 200 below the centre is past the mask's half height of 150, so the row is clipped there
        // and takes no click.
        Host.Click(Center - new Vector2(0, 200));
        Host.Drag(Center, Center + new Vector2(0, 100));
        Host.RunFor(3);
        var glided = list.Offset;
        // The drag itself moves the list by 100; an offset of at least 150 shows that it glided on
        // after the release.
        Assert.InRange(glided, 150, 300);

        Host.Wheel(Center, -1);
        Host.RunFor(3);
        Assert.Equal(glided + 120, list.Offset, tolerance: 3);
        // A notch scrolls 120, so 100 of them would go far past the end. The offset stops at
        // content less view, 2000 - 300 = 1700.
        Host.Wheel(Center, -100);
        Host.RunFor(3);
        Assert.Equal(1700, list.Offset, tolerance: 0.01f);
        AssertCalls("row");
    }

    [Fact]
    public void AnInputFieldHoldsTheKeyboardWhileItIsEdited()
    {
        Assert.False(Keyboard.IsTakingText);
        var field = NewFieldWith("123");
        Host.PressKey(Key.Backspace);
        Assert.True(Keyboard.IsTakingText);

        Host.PressKey(Key.Escape);
        // The first Escape ends the editing and is hidden from the game; only the second is seen
        // as a key press.
        Assert.Equal(("12", false, false), (field.Text, Keyboard.WentDown(Key.Escape), Keyboard.IsTakingText));
        Host.PressKey(Key.Escape);
        Assert.True(Keyboard.WentDown(Key.Escape));
    }

    [Fact]
    public void BackspaceTakesAWholeCharacterFromAnInputField()
    {
        // Each emoji is two UTF-16 units, typed one at a time. The first Backspace must take both
        // halves of the last one and the second the accented letter, leaving "a" and a whole
        // emoji.
        var field = NewFieldWith("a\U0001F600\u00E9\U0001F600");
        Host.PressKey(Key.Backspace);
        Host.PressKey(Key.Backspace);
        Assert.Equal("a\U0001F600", field.Text);
    }

    /// <summary>A field that fills the canvas, clicked into and typed in.</summary>
    private InputField NewFieldWith(string typed)
    {
        var field = canvas.AddChild("field").Add(new Image { IsRayTarget = true }).SceneObject.Add<InputField>();
        Host.Click(Center);
        foreach (var character in typed)
            Host.Runtime.Input.Type(character);
        return field;
    }

    [Fact]
    public void GesturesTellTapsHoldsDragsAndPinchesApartAndObeyTheFilter()
    {
        var node = SceneObject.Create("gestures");
        var (dragged, pinched) = (Vector2.Zero, 0f);
        node.Add<TapGesture>().Tapped += _ => Calls.Add("tap");
        node.Add<LongPressGesture>().LongPressed += () => Calls.Add("hold");
        node.Add<DragGesture>().Dragged += drag => dragged += drag.Delta;
        node.Add<PinchGesture>().Pinched += pinch => pinched += pinch.Delta;

        Host.Press(Center);
        // Three seconds are enough for a long press, and the release afterwards still counts as a
        // tap.
        Host.RunFor(3);
        AssertCalls("hold");
        Host.Release();
        AssertCalls("tap");

        // The steps of 10 pixels must add up to the full 700, so no movement is lost before the
        // drag is recognised. It must not count as a tap either.
        Host.Drag(Center, Center + new Vector2(700, 0), frames: 70);
        Host.Wheel(Center, 2);
        // The filter is static and turns every touch away, so the click that follows yields no
        // tap.
        Gesture.TouchFilter = _ => false;
        Host.Click(Center);

        AssertCalls("");
        Assert.Equal(700, dragged.X, tolerance: 0.1f);
        Assert.Equal(2 * Screen.PixelsPerCentimeter, pinched, tolerance: 0.1f);
    }

    [Fact]
    public void AFailingRaycasterDoesNotEndTheFrame()
    {
        canvas.Add<FailingRaycaster>();
        canvas.Add(NewProbe());

        Host.Runtime.Input.Wheel(1);
        Host.Press(Center);

        // The raycaster's exceptions are collected by the host, while the probe still goes through
        // its whole first frame.
        Assert.Equal(2, Host.TakeExceptions().Length);
        AssertCalls("wake first frame late");
    }

    private Button AddButton(SceneObject parent, string name)
    {
        // The image has to be a ray target, or the pointer would not find the button.
        var button = parent.AddChild(name).Add(new Image { IsRayTarget = true }).SceneObject.Add<Button>();
        button.Clicked += () => Calls.Add(name);
        return button;
    }

    private sealed class FailingRaycaster : CanvasRaycaster
    {
        public override Graphic? Raycast(Vector2 screenPoint) => throw new InvalidOperationException();
    }
}
