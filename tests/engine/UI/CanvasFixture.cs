/*
 * Builds the stage that the canvas tests share: a rig, a root with a canvas and a raycaster, and a
 * camera that leaves out HiddenLayer. The property initialisers make the rig and the root before
 * the constructor body connects them. xUnit makes and disposes an instance for each test case, so
 * nodes do not carry over.
 */
namespace LowTide.Tests.Engine;

/// <summary>A stage with one canvas that takes input. Boxes are placed in screen pixels from their parent's bottom left corner.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected const int HiddenLayer = 2;

    protected CanvasFixture()
    {
        Root.Add<UIRaycaster>();
        Camera = SceneObject.Spawn("Camera", Root).Add(new Camera { LayerMask = ~(1 << HiddenLayer) });
        Root.Add(new UICanvas()).Camera = Camera;
        Root.MoveTo(Rig.Stage.MainScene);
    }

    protected Rig Rig { get; } = new();

    protected UIRect Root { get; } = new("Root");

    protected Camera Camera { get; }

    public void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Both anchors are the parent's bottom left corner, so SizeDelta is the full size and the
    /// position is the centre: Rect(100, 100, 200, 200) gives 200 by 200 at (200, 200).
    /// </summary>
    protected UIRect Node(string name, Rect area, SceneObject? parent = null)
    {
        var node = new UIRect(name) { AnchorMin = default, AnchorMax = default, SizeDelta = area.Size, AnchoredPosition = area.Centre };
        node.SetParent(parent ?? Root);
        return node;
    }

    protected UIImage Image(string name, Rect area, SceneObject? parent = null) => Node(name, area, parent).Add<UIImage>();

    /// <summary>Every character is one em square.</summary>
    protected static Font SquareFont() => new()
    {
        Texture = new() { Format = PixelFormat.Distance },
        Ascent = 0.8f,
        Descent = 0.2f,
        Glyphs = [new('?', 1, new(-0.2f, -0.4f, 1.4f, 1.4f), new(0, 0, 1, 1))],
        KerningPairs = [Font.Pair('A', 'V')],
        KerningAmounts = [-0.5f],
    };
}
