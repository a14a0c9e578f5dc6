/*
 * Assembles the opening scene from three roots: the launcher, the SDK objects and the title
 * screen. TitleScreen nests Shore and ProgressBar in one screen, then finds their parts by name to
 * fill in UIPatch. Names therefore tie the pieces together, and a part has to be renamed wherever
 * it is looked up or animated.
 */
using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>The scene that the program opens on: the launcher, the SDK's hosts and the title picture with its bar.</summary>
public sealed class BootScene : ICatalog
{
    public IEnumerable<Recipe> Recipes() => [new AssetRecipe(Package.FirstScene, Scene)];

    static SceneTemplate Scene()
    {
        var launcher = new SceneObject(nameof(GameLauncher)).With(new GameLauncher()).With(new ShowFPS());
        var sdk = new SceneObject("Publisher").With(new QuarloSdkUtils()).With(new QuarloSdkUtilsReporterCommon());
        // The launcher is created first because the title screen's UIPatch needs a reference to
        // that very component.
        return new() { Roots = [launcher, sdk, TitleScreen(launcher.Get<GameLauncher>())] };
    }

    /// <summary>
    /// The function given to With receives the finished screen, so Part can reach nested pieces
    /// such as Percent, which sits in the bar inside Shore.
    /// </summary>
    static UIRect TitleScreen(GameLauncher launcher) =>
        Screen("UIPatch", Shore().Named("Shore").Holding(ProgressBar()), Button(UIPatch.QuitButton, "Quit", Hue.Coral).At(0, -560))
            .Do(screen => screen.Tag = UIPatch.Tag)
            .With(screen => new UIPatch
            {
                launcher = launcher,
                slider = screen.Part<UISlider>("Progress"),
                txtSlider = screen.Part<UILabel>("Percent"),
                tranBg = screen.Part("Shore"),
                btnDisconnect = screen.Part<UIButton>(UIPatch.QuitButton),
                Smooth = 3.2f,
            });

    /// <summary>
    /// Fill is the name given to Bar and the one looked up for the slider, so both must match.
    /// </summary>
    static UIRect ProgressBar() =>
        Bar("Fill", Hue.Leaf, (760, 72), Headline("0%", 42, (300, 72)).Named("Percent")).Named("Progress").At(0, -850)
            .With(bar => new UISlider { Fill = bar.Part<UIImage>("Fill") });

    /// <summary>
    /// The motion addresses pictures by the names given above it, and unnamed ones stay still.
    /// Cycles are whole numbers, so each movement ends where it began and the loop has no jump.
    /// FarCloud is shifted to keep it out of step with Cloud, and the crab is pivoted at its bottom
    /// so that squashing leaves its feet in place.
    /// </summary>
    static UIRect Shore() =>
        Backdrop("Title/shore",
            Picture("Title/cloud", (420, 200)).Named("Cloud").At(-380, 800),
            Picture("Title/cloud", (240, 114)).Named("FarCloud").At(20, 110).Mirrored(),
            Picture("Title/lighthouse", (280, 310)).At(385, 88),
            Picture("Title/boat", (190, 200)).Named("Boat").At(-330, -10),
            UIEffects.Twinkle("", 1000, 200, 3).At(0, -130),
            Picture("Title/logo", (900, 640)).Named("Logo").At(0, 550),
            Picture("Title/bucket", (340, 400)).At(-350, -370),
            Picture("Title/Sardine", (270, 190)).Named("Fish").At(360, -540),
            Picture("Title/Whelk", (170, 150)).At(330, -370),
            Picture("Title/Starfish", (240, 210)).At(-380, -680),
            Picture("Title/Scallop", (180, 160)).At(380, -720),
            Picture("Title/ShoreCrab", (560, 440)).Named("Crab").At(-10, -770).Pivoted(Bottom))
        .Playing(Motion.Loop("breeze", 6)
            .MoveX("Cloud", t => 24 * Motion.Wave(t))
            .MoveX("FarCloud", t => 16 * Motion.Wave(t, shift: 0.3f))
            .TurnZ("Boat", t => 4 * Motion.Wave(t, cycles: 2))
            .MoveY("Logo", t => 10 * Motion.Wave(t, cycles: 2))
            .TurnZ("Fish", t => 6 * Motion.Wave(t, cycles: 4))
            .Squash("Crab", t => 1 + 0.025f * Motion.Wave(t, cycles: 5)));
}
