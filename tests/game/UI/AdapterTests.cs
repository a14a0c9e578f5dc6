/*
 * Checks the small components that adapt a node to its surroundings: picture size, safe area,
 * particle sorting, typed text and the frame rate meter. A test builds a rig with the device it
 * needs, spawns bare nodes, adds the component and, where the effect comes with time, runs frames
 * before it looks at the result.
 */
namespace LowTide.Tests.Game;

public sealed class AdapterTests
{
    /// <summary>
    /// Expand covers the screen and keeps the picture's shape: at a height of 2340 the width is
    /// 1080 * 2340 / 1920 = 1316.25, expected as 1317. The 1536 by 2048 screen measures 1440 by
    /// 1920 in interface units, so Expand scales by 1440 / 1080 to 1440 by 2560, while Height stops
    /// at 1920.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, UIFullScreenAdpter.ScaleMode.Expand, 1080, 1920)]
    [InlineData(1080, 2340, UIFullScreenAdpter.ScaleMode.Expand, 1317, 2340)]
    [InlineData(1080, 2340, UIFullScreenAdpter.ScaleMode.Width, 1080, 1920)]
    [InlineData(1536, 2048, UIFullScreenAdpter.ScaleMode.Expand, 1440, 2560)]
    [InlineData(1536, 2048, UIFullScreenAdpter.ScaleMode.Height, 1080, 1920)]
    public void APictureIsFittedToTheScreen(int screenWidth, int screenHeight, UIFullScreenAdpter.ScaleMode mode, int width, int height)
    {
        using var rig = new Rig(new() { Device = new() { Screen = new(screenWidth, screenHeight) } });
        var picture = Spawn();
        picture.Add(new UIImage { Sprite = new() { Size = new(1080, 1920) } });
        picture.Add(new UIFullScreenAdpter { FullMode = mode });
        Assert.Equal(new(width, height), picture.Size);
    }

    [Fact]
    public void BarsAndPanelsKeepClearOfTheInsetsHoweverOftenTheyAdapt() => Sandbox.Run(() =>
    {
        // The area starts 40 above the bottom and ends at 1820, which leaves 100 of the 1920 at
        // the top. An inset applied twice would show as 200 or 80.
        using var rig = new Rig(new() { Device = new() { SafeArea = new(0, 40, 1080, 1780) } });
        var screen = Spawn();
        screen.Size = Device.Screen;
        var (bar, belowNotch, aboveIndicator) = (Spawn(screen), Spawn(screen), Spawn(screen));
        belowNotch.Stretch();
        // A pivot off the centre shows that the offsets do not depend on a centred one.
        aboveIndicator.Pivot = new(0.25f);
        aboveIndicator.Stretch();
        bar.Add<SafeAreaAdapter>().Adapt();
        belowNotch.Add<SafeAreaAdapter>().Adapt();
        aboveIndicator.Add(new SafeAreaAdapter(SafeAreaAdapter.Bottom)).Adapt();

        Assert.Equal(-100, bar.AnchoredPosition.Y);
        Assert.Equal((0, -100), (belowNotch.OffsetMin.Y, belowNotch.OffsetMax.Y));
        Assert.Equal((40, 0), (aboveIndicator.OffsetMin.Y, aboveIndicator.OffsetMax.Y));
    });

    [Fact]
    public void EffectsAreSortedFromTheCanvasAboveThemAFrameLater()
    {
        using var rig = new Rig();
        var canvas = Spawn().Add<UICanvas>();
        var (emitter, loose, image) = (Spawn(canvas.Owner).Add<ParticleEmitter>(), Spawn().Add<ParticleEmitter>(), Spawn(canvas.Owner));
        image.Add<UIImage>();
        // The canvas gets its order and layer only after the sorters are added, so they must read
        // them in a later frame: 10 + 2 = 12. The loose emitter has no canvas above it and keeps
        // its own 2.
        foreach (var node in new[] { emitter.Owner, loose.Owner, image }) node.Add(new UIParticleSorting(2));
        (canvas.SortingOrder, canvas.SortingLayer) = (10, "Windows");
        rig.Step(2);

        Assert.Equal((12, "Windows"), (emitter.SortingOrder, emitter.SortingLayer));
        Assert.Equal((2, "Default"), (loose.SortingOrder, loose.SortingLayer));
        Assert.True(image.Get<UICanvas>() is { OverrideSorting: true, SortingOrder: 12 });
    }

    [Fact]
    public void ATypewriterTypesThroughAPauseAndShowsAllWhenOff()
    {
        using var rig = new Rig();
        var label = Spawn().Add<UILabel>();
        UITypeWriterEffect.StartText(label, "Hello");
        Assert.Equal("Hello", label.Text);

        var typewriter = label.Owner.Get<UITypeWriterEffect>();
        typewriter.enableEff = true;
        // With game time stopped, letters can only come from real time; ten frames are enough for
        // two of them.
        GameTime.Scale = 0;
        UITypeWriterEffect.StartText(label, "Ahoy");
        rig.Step(10);
        Assert.Equal("Ah", label.Text);
        rig.Run(1);
        Assert.Equal("Ahoy", label.Text);

        typewriter.enableEff = false;
        UITypeWriterEffect.StartText(label, "Bye");
        Assert.Equal("Bye", label.Text);
    }

    [Fact]
    public void OnlyDevelopersSeeTheFrameRate()
    {
        using (new Rig()) Assert.False(Spawn().Add<ShowFPS>().Enabled);

        using var rig = new Rig(new() { Device = new() { IsDebugBuild = true } });
        var meter = Spawn().Add<ShowFPS>();
        // The meter needs time to gather frames before its label holds a rate.
        rig.Run(1.2f);
        Assert.Contains("FPS:60.00", meter.Label);
    }

    static UIRect Spawn(SceneObject? parent = null) => (UIRect)new UIRect().Copy(parent);
}
