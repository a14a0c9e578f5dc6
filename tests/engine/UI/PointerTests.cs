/*
 * Checks how pointer input finds its target on a canvas and which handlers hear of it. Tests
 * either queue raw input on the host or use the rig's gestures, and then look at a click counter,
 * a log of drag calls or the ordered hits. The Button helper connects each button it makes to the
 * one counter, so a test with several buttons would count their clicks together. World and Dragged
 * stand in for a scene raycaster and a draggable list.
 */
namespace LowTide.Tests.Engine;

public sealed class PointerTests : CanvasFixture
{
    static readonly Vector2 Spot = new(150, 150);
    static readonly Rect AroundSpot = new(100, 100, 100, 100);

    int _clicks;

    [Fact]
    public void QueuedClicksArriveOneAFrameAtTheButtonAboveWhatWasHit()
    {
        var button = Button("Button", AroundSpot);
        // The icon spans 125 to 175 on the screen and so covers Spot. It has no button of its own,
        // and the click has to climb to its parent.
        Image("Icon", new(25, 25, 50, 50), button.Owner);
        var sounds = 0;
        Rig.Stage.Service<ButtonSounds>().Clicked += _ => sounds++;
        for (var i = 0; i < 20; i++)
        {
            Rig.Stage.Host.Input.Enqueue(new(InputKind.PointerDown, Spot));
            Rig.Stage.Host.Input.Enqueue(new(InputKind.PointerUp, Spot));
        }
        // All forty events are waiting by now, yet one frame delivers a single click. The twenty
        // frames after it are enough for the other nineteen.
        Rig.Step();
        Assert.Equal(1, _clicks);
        Rig.Step(20);
        Assert.Equal((20, 20), (_clicks, sounds));
    }

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("button", 0)]
    [InlineData("group", 0)]
    [InlineData("blocking", 0)]
    [InlineData("raycaster", 0)]
    [InlineData("layer", 0)]
    [InlineData("mask", 0)]
    [InlineData("scale", 0)]
    [InlineData("focus", 0)]
    public void AClickIsLostIfSomethingShutsTheButtonOffBeforeTheRelease(string obstacle, int clicks)
    {
        // The holder ends at 120, short of Spot at 150, while the button reaches 200. That
        // overhang does no harm until the mask case clips it away.
        var holder = Node("Holder", new(0, 0, 120, 120));
        var button = Button("Button", AroundSpot, holder);
        Rig.Press(Spot);
        switch (obstacle)
        {
            case "button": button.Interactable = false; break;
            case "group": holder.Add(new UIGroup { Interactable = false }); break;
            case "blocking": holder.Add(new UIGroup { BlocksRaycasts = false }); break;
            case "raycaster": Root.Get<UIRaycaster>().Enabled = false; break;
            case "layer": Root.Layer = HiddenLayer; break;
            case "mask": holder.Add<UIMask>(); break;
            case "scale": button.Owner.LocalScale = Vector3.Zero; break;
            case "focus": Rig.Stage.Host.Input.Enqueue(new(InputKind.FocusLost)); break;
        }
        Rig.Release(Spot);
        // The press must also be over in every case, so that a button which was shut off does not
        // stay pressed.
        Assert.Equal((clicks, false), (_clicks, button.IsPressed));
    }

    [Fact]
    public void AListTakesOverFromItsButtonOnlyOnceThePressHasTravelled()
    {
        var list = Node("List", new(0, 0, 500, 500)).Add<Dragged>();
        Button("Button", AroundSpot, list.Owner);
        // One pixel short of the threshold is still a click, and the list hears nothing of it.
        Rig.Drag(Spot, Spot + new Vector2(PointerInput.DragThreshold - 1, 0));
        Assert.Equal(1, _clicks);
        Assert.Empty(list.Calls);

        Rig.Drag(Spot, Spot + new Vector2(40, 0), frames: 2);
        Rig.Wheel(Spot, -2);
        Assert.Equal(1, _clicks);
        // Forty pixels in two frames give two steps of 20. The click count stays at 1 because the
        // drag took the press away from the button.
        Assert.Equal(["begin", "drag 20", "drag 20", "end", "wheel -2"], list.Calls);
    }

    [Fact]
    public void HitsComeBySortingOrderThenFromTheTopThenFromTheWorldByDistance()
    {
        // Raised is made first and would lie lowest among its siblings; its own canvas with order
        // 1 brings it to the front.
        var raised = Image("Raised", AroundSpot).Owner;
        raised.Add(new UICanvas { OverrideSorting = true, SortingOrder = 1 });
        raised.Add<UIRaycaster>();
        Image("Below", AroundSpot);
        // A clear colour does not stop an image from being hit; only RaycastTarget takes one out.
        Image("Above", AroundSpot).Color = Color.Clear;
        Image("No target", AroundSpot).RaycastTarget = false;
        // The far hit is handed over first, so the expected order shows that hits are sorted by
        // distance.
        PointerInput.Current.Raycasters.Add(new World([new(new("Far"), Camera, 9), new(new("Near"), Camera, 2)]));
        Assert.Equal(["Raised", "Above", "Below", "Near", "Far"], PointerInput.Current.HitsAt(Spot).Select(hit => hit.Target.Name));
    }

    [Fact]
    public void TheRigTapsWhatIsLeftOfAnObjectAndSaysWhatCoversIt()
    {
        Button("Button", AroundSpot);
        // The cover hides the button from 100 to 170, its centre at 150 included, so the tap has
        // to find a point in the strip up to 200.
        var cover = Image("Cover", new(100, 100, 70, 100));
        Rig.Tap("Root/Button");
        Assert.Equal(1, _clicks);

        cover.UIRect.Stretch();
        Assert.Contains("hits Root/Cover", Assert.Throws<InvalidOperationException>(() => Rig.Tap("Button")).Message);
        Assert.Contains("no active object named Lost", Assert.Throws<InvalidOperationException>(() => Rig.Tap("Lost")).Message);
    }

    [Theory]
    [InlineData(1080, 2340, 1080, 2340)]
    [InlineData(768, 1024, 1440, 1920)]
    public void AScaledCanvasFillsAnyScreenAtAHundredPixelsToTheUnit(float screenWidth, float screenHeight, float width, float height)
    {
        // The screen size is part of the rig's setup, so this test needs a rig besides the
        // fixture's.
        using var rig = new Rig(new() { Device = new() { Screen = new(screenWidth, screenHeight) } });
        var root = new UIRect();
        root.Add(new UICanvas()).Camera = SceneObject.Spawn("Camera", root).Add<Camera>();
        root.Add<UIScaler>();
        root.MoveTo(rig.Stage.MainScene);

        // The root's area is centred on its origin, so its top right corner is half its size. On
        // the 768 by 1024 screen both sides are scaled by 1.875, which gives 1440 by 1920.
        var corner = new Vector2(width, height) / 2;
        Assert.Equal(0, Vector2.Distance(corner, root.Area.Max), 0.01);
        Assert.Equal(0, Vector2.Distance(Device.Screen, root.LocalToScreen(corner)), 0.01);
        Assert.Equal(0, Vector3.Distance(corner.WithZ() / 100, root.ScreenToWorld(Device.Screen)), 0.001);
    }

    UIButton Button(string name, Rect area, SceneObject? parent = null)
    {
        var button = Image(name, area, parent).Owner.Add<UIButton>();
        button.Clicked += () => _clicks++;
        return button;
    }

    sealed class World(PointerHit[] found) : IRaycaster
    {
        /// <summary>
        /// The point is ignored: the given hits are reported wherever the pointer is.
        /// </summary>
        public void Raycast(Vector2 screen, List<PointerHit> hits) => hits.AddRange(found);
    }

    sealed class Dragged : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
    {
        public List<string> Calls { get; } = [];

        public void OnBeginDrag(PointerEvent pointer) => Calls.Add("begin");

        public void OnDrag(PointerEvent pointer) => Calls.Add($"drag {pointer.Delta.X}");

        public void OnEndDrag(PointerEvent pointer) => Calls.Add("end");

        public void OnWheel(PointerEvent pointer) => Calls.Add($"wheel {pointer.Wheel.Y}");
    }
}
