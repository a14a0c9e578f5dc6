/*
 * Drives the on-screen developer console with taps, drags and typed text, and reads its pages back
 * as a string. The nested Overlay is a rig whose renderer records quads and whose font stores each
 * character's code as a texture coordinate, so drawn letters can be turned back into text and
 * located for a click. Its Hooks component draws the console in the GUI pass and counts the
 * presses that still reach the game. Most tests open a page, act on it and compare the text.
 */
using Corvane;
using Corvane.Patch;
using Corvane.Pool;
using Corvane.Resource;
using LowTide.Tests.Engine;

namespace LowTide.Tests.Framework;

public sealed class DeveloperConsoleTests
{
    /// <summary>
    /// The safe area starts 80 below the top edge. The tap at 85 misses the button and goes to the
    /// game, while the one at 110 opens the console. The count then stays at 1, even for the tap in
    /// the empty middle, as long as the console is open. Opening it again lands on the pool page
    /// chosen before.
    /// </summary>
    [Fact]
    public void TheOpenConsoleKeepsThePointerFromTheGameAndRemembersItsPage() => Sandbox.Run(() =>
    {
        using var console = new Overlay(new() { Screen = new(1080, 2340), SafeArea = new(0, 80, 1080, 2180) });
        console.Tap(new Vector2(30, 2340 - 85));
        Assert.Equal((1, "X"), (console.GamePresses, console.Text));

        console.Tap(new Vector2(30, 2340 - 110));
        Assert.Equal("X游戏模块游戏日志应用详情引用池资源系统游戏对象池", console.Text);
        console.Click("游戏对象池");
        console.Tap(new Vector2(500, 500));
        console.Click("X");
        Assert.Equal((1, "X"), (console.GamePresses, console.Text));
        console.Click("X");
        Assert.EndsWith("GameObjectPoolManager is not create.", console.Text);
    });

    /// <summary>
    /// One info, one warning and 499 lines make 501 entries. The first is gone and the warning now
    /// heads the page, so 500 are kept. The word Error in the expected texts is the last filter
    /// button, directly followed by the first visible entry.
    /// </summary>
    [Fact]
    public void TheLogPageKeepsTheLatestLinesAndFiltersThem() => Sandbox.Run(() =>
    {
        using var console = new Overlay();
        EngineLog.Info("dropped");
        EngineLog.Warning("careful");
        for (var i = 0; i < 499; i++) EngineLog.Info($"line {i}.");
        // Takes the deliberate warning out of the rig's problems.
        console.TakeProblems();

        console.Open("游戏日志");
        Assert.Contains("Errorcarefulline 0.", console.Text);
        console.Click("Warning");
        Assert.Contains("Errorline 0.", console.Text);
        console.Wheel(new(500, 500), -1000);
        Assert.EndsWith("line 498.", console.Text);
        // Dragging along the right edge brings the page back from the last line to the first.
        console.Drag(new Vector2(1040, 150), new(1040, 1900));
        Assert.Contains("Errorline 0.", console.Text);
        console.Click("Log");
        console.Click("Warning");
        console.Step();
        Assert.EndsWith("Errorcareful", console.Text);
    });

    /// <summary>
    /// Above 1 the buttons move by 1, below it by 0.2. The repeated 5 and 0 in the expected list
    /// show that further clicks at either end change nothing.
    /// </summary>
    [Fact]
    public void TheTimeScaleStepsBetweenAStandstillAndFiveTimes() => Sandbox.Run(() =>
    {
        using var console = new Overlay();
        console.Open("应用详情");
        float[] scales = [.. "+ + + + + Reset - - - - - -".Split(' ').Select(button =>
        {
            console.Click(button);
            return GameTime.Scale;
        })];
        Assert.Equal([2, 3, 4, 5, 5, 1, 0.8f, 0.6f, 0.4f, 0.2f, 0, 0], scales);
    });

    [Fact]
    public void ALoadedTemplateShowsOnThePoolPageAndItsBundlesCanBeSearched() => Sandbox.Run(() =>
    {
        // Uses the rig's usual device facts in place of the overlay's empty ones, because this
        // test loads real bundles.
        using var console = new Overlay(new RigSetup().Device);
        var services = new LocalBundleServices();
        var start = SceneObject.FindByName("Launcher")!.Components[0].StartRoutine(services.InitializeAsync(false));
        console.RunUntil(() => start.IsDone);
        CorvaneEngine.CreateModule<ResourceManager>(
            new ResourceManager.CreateParameters { LocationRoot = GameLauncher.LocationRoot, BundleServices = services });
        CorvaneEngine.CreateModule<GameObjectPoolManager>().Spawn("Particle/splash");
        // No component here updates the engine, so the condition does it by hand on each check.
        console.RunUntil(() =>
        {
            CorvaneEngine.Update();
            return GameObjectPoolManager.Instance.IsAllDone();
        });

        console.Open("游戏对象池");
        Assert.EndsWith("池总数：1[Particle/splash] CacheCount = 0 SpwanCount = 1", console.Text);
        console.Click("资源系统");
        // Splitting at the label gives one piece more than there are labels, hence the minus one:
        // each loader must be listed once.
        Assert.Equal(AssetSystem.GetLoaderCount(), console.Text.Split("资源名称：").Length - 1);
        console.Tap(new Vector2(400, 1920 - 60));
        console.Stage.Host.Input.Enqueue(new(InputKind.Text, Text: "no such bundle"));
        console.Step();
        // With a search that matches nothing the text ends at the total, so no entries follow it,
        // and the total still counts all loaders.
        Assert.EndsWith($"加载器总数：{AssetSystem.GetLoaderCount()}", console.Text);
    });

    /// <summary>
    /// With drawing switched off there is neither a render pass nor a console to catch the press,
    /// so a tap on the button's place reaches the game.
    /// </summary>
    [Fact]
    public void AHookThatDrawsNothingCostsNoPass() => Sandbox.Run(() =>
    {
        using var console = new Overlay { Draws = false };
        console.Tap(new Vector2(30, 1890));
        Assert.Equal((0, 1), (console.Recorder.Passes, console.GamePresses));
    });

    /// <summary>Reads the screen back through a font whose texture coordinates are the characters' codes.</summary>
    sealed class Overlay : Rig
    {
        public Overlay(DeviceFacts? device = null) : base(new() { Renderer = new QuadRecorder(), Device = device ?? new() })
        {
            var glyphs = Enumerable.Range(' ', char.MaxValue).Select(code => new Glyph(code, 0.5f, new(0, 0, 0.5f, 1), new(code, 0, 0, 0)));
            Font.Main = new() { Texture = new(), Ascent = 1, Glyphs = [.. glyphs] };
            DeveloperConsole.Initialize(Corvane.AssemblyUtility.GameAssemblyName);
            // Without a package folder the console's background texture cannot be found. That one
            // expected problem is taken here, so tests start with a clean list.
            if (Device.Facts.PackageFolder == "")
                Assert.Equal(["Not found console_background texture in Resources folder."], TakeProblems());
            SceneObject.Spawn("Launcher").Add(new Hooks(this));
        }

        /// <summary>
        /// Set by an object initializer after the constructor has added Hooks. This works because
        /// Hooks reads it anew in each GUI pass.
        /// </summary>
        public bool Draws { get; init; } = true;

        public int GamePresses { get; private set; }

        public QuadRecorder Recorder => (QuadRecorder)Stage.Host.Renderer!;

        public string Text => string.Concat(Letters.Select(corner => (char)corner.Uv.X));

        /// <summary>
        /// A letter is four corners, of which the first is kept. Quads with a coordinate below the
        /// space character, such as plain backgrounds, are dropped.
        /// </summary>
        QuadVertex[] Letters => [.. Recorder.Vertices.Where((corner, i) => i % 4 == 0 && corner.Uv.X >= ' ')];

        public void Open(string page)
        {
            Step();
            Click("X");
            Click(page);
        }

        /// <summary>
        /// Text and Letters run in parallel, so an index in one is valid in the other. The first
        /// match is tapped, one unit inside its corner; a text that is not on screen throws.
        /// </summary>
        public void Click(string text) => Tap(Letters[Text.IndexOf(text, StringComparison.Ordinal)].Position.XY() + Vector2.One);

        sealed class Hooks(Overlay overlay) : Component
        {
            protected override void OnUpdate() => overlay.GamePresses += PointerInput.Current.WentDown ? 1 : 0;

            protected override void OnGui()
            {
                if (overlay.Draws) DeveloperConsole.Draw();
            }
        }
    }
}
