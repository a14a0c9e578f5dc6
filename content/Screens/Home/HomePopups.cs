/*
 * Lays out two pop-up windows, one showing the current task with its progress and rewards, the
 * other offering energy for watching a video. Recipes describes both, and the small helpers below
 * build the pieces that repeat or would clutter it. Labels that are created empty carry a name,
 * which is how their text can be reached later. Several controls share one place as alternatives,
 * so their positions have to be changed together.
 */
using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>The task panel and the offer of energy.</summary>
public sealed class HomePopups : ICatalog
{
    /// <summary>
    /// In the task panel, "BtnClaim" spans x = -240 to 240 and so overlaps both "TxtInProgress" and
    /// "BtnJump": it is an alternative to that pair and can't be shown beside them.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        Window<UITask>(() =>
        [
            Dim(0.55f),
            Panel((920, 1240),
                Title("Harbour Errands", 740),
                CloseButton("BtnClose"),
                Sliced("well", (800, 830), Note()).Tinted(Color.Hex(0xE8B878)).At(0, 70),
                Button("BtnClaim", "Claim!", Hue.Leaf, 480, 160).At(0, -450),
                Text("In progress", 44, (330, 80)).Named("TxtInProgress").Bold().Tinted(Palette.SoftInk).At(-210, -440),
                Button("BtnJump", "Let's go", Hue.Coral, 380, 150).At(190, -450)),
        ]),
        Window<UIGainEnergy>(() =>
        [
            Dim(),
            Panel((860, 1120),
                Title("More Energy", 660, Hue.Coral),
                CloseButton("BtnClose"),
                Well((700, 470),
                    UIEffects.GlowRays("", 280).At(-110, 0),
                    Picture("Home/cocoa", (360, 360)).At(-130, -10).Playing(Motion.Loop("offer", 2.4f).TurnZ("", t => 3 * Motion.Wave(t))),
                    Icon("energy", 150).At(200, 66).Playing(Motion.Loop("beat", 1.1f).Scale("", t => 1 + 0.12f * Motion.Bump(t, 0, 0.35f))),
                    Headline("", 96, (260, 120)).Named("TxtEnergiesPerVideo").At(200, -70)).At(0, 190),
                Text("Put your feet up with a cocoa. Energy also comes back by itself.", 40, (680, 120)).At(0, -130),
                VideoButton("BtnVideo", "Watch", 500).At(0, -295),
                Unavailable("BtnVideoDisable",
                    Icon("clock", 84).At(-110, 11), Headline("", 60, (240, 90)).Named("TxtVideoLeftTime").At(50, 11)),
                Unavailable("BtnVideoDisableUseUp", Headline("Back tomorrow", 52, (450, 90)).At(0, 11)),
                Text("", 38, (600, 60)).Named("TxtVideoLeftCount").Bold().Tinted(Palette.SoftInk).At(0, -420)),
        ]),
    ];

    /// <summary>
    /// Fixes size and place to those of "BtnVideo", 500 wide at y = -295, so either stone plate
    /// covers exactly where that button stands. Move one and the other must follow.
    /// </summary>
    static UIRect Unavailable(string name, params UIRect[] face) => Sliced("button_stone", (500, 150), face).Named(name).At(0, -295);

    /// <summary>
    /// The finished mark comes last in the card, so it lies over the progress bar and the rewards.
    /// The two reward cells with their gap take 220 + 30 + 220 = 470 of the card's 720 units.
    /// </summary>
    static UIRect Note() =>
        Card((720, 750),
            Picture("Chapters/pin", (64, 70)).On(Top, 0, -12),
            Text("", 54, (640, 140)).Named("TxtTaskContent").Bold().At(0, 260),
            Text("", 38, (630, 170)).Named("TxtTaskDesc").Tinted(Palette.SoftInk).At(0, 110),
            Bar("ImgTaskProgressFg", Hue.Leaf, (600, 72), Headline("", 42, (560, 70)).Named("TxtTaskProgress")).At(0, -30),
            Row(30, Reward("Item0"), Reward("Item1")).At(0, -210),
            Group("GoFinished", default, UIEffects.StarBurst("", 170), Icon("check", 130).PopsIn()).At(280, -20)).Named("Note").PopsIn();

    /// <summary>
    /// Both cells contain parts called "Icon" and "Count", so the lookup starts from the cell
    /// itself; searching from the window could wire one reward to the other's label. The icon is
    /// created without a picture and takes its sprites from the "Kit" atlas.
    /// </summary>
    static UIRect Reward(string name) =>
        Well((220, 220),
                Picture(null, (140, 140)).Named("Icon").FromAtlas("Kit").At(0, 22),
                UIEffects.Twinkle("", 160, 160, 2),
                Headline("", 50, (210, 64)).Named("Count").At(0, -66))
            .Named(name).With(cell => new UIItem { _spIcon = cell.Part<UISprite>("Icon"), _txtNum = cell.Part<UILabel>("Count") });
}
