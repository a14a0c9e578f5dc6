using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>What a pump has brought up: each find is held up to the light, and then laid in a sieve of its own.</summary>
public sealed class RevealScreens : ICatalog
{
    const string LowGlow = "F_UI_Acquire_Loop_Low", HighGlow = "F_UI_Acquire_Loop_High";
    const int SieveSide = 290;

    // A sieve and, below it and clear of it and of the sieve of the row below, the find's name.
    static readonly Extent CellSize = (340, 370);

    public IEnumerable<Recipe> Recipes() =>
    [
        Window<UIPuzzleReward>(() =>
        [
            TapArea("BtnTap"),
            Layer("BtnTapBg",
                BelowNotch(Title("Low tide!", 680, Hue.Sea).On(Top, 0, -250).PopsIn()),
                AboveHomeBar(Sliced("pill", (680, 110), Prompt("", "Tap to gather your finds")).On(Bottom, 0, 110).PopsIn(0.1f))),
        ]),
        Window<UIPuzzleSolve>(() =>
        [
            Backdrop("Reveal/pit_floor").With(new UIGroup()).With(new UIAppear { FromAlpha = 0 }).With(new UISceneCover()),
            TapArea("Mask"),
            Group("GridItem", (1020, 1400)).At(0, 10).With(new UIGroup())
                .With(new UIGrid { CellSize = CellSize, Columns = 3, Alignment = Centre }),
            Cell(),
            Stage(),
            Button("BtnContinue", "Continue", Hue.Leaf, 480, 160).At(0, -810).PopsIn().Holding(
                Title("What a haul!", 760, Hue.Sea).At(0, 1620)),
        ]),
    ];

    static UIRect Cell() => Group("ItemTemplate", CellSize,
        UIEffects.GlowRays(LowGlow, 270, grand: false).At(0, 38).Hidden(),
        UIEffects.GlowRays(HighGlow, 330).At(0, 38).Hidden(),
        Picture("Effects/sieve", (SieveSide, SieveSide)).Named("Sieve").At(0, 38).PopsIn(),
        Picture(null, default).Named("IconItem").At(0, 44).Hidden(),
        Headline("", 38, (336, 56)).Named("TextName").At(0, -150).Hidden(),
        Picture("round_sun", (92, 97), Icon("trophy", 60).At(0, 5)).Named("Flag").At(112, 142).Hidden()).Hidden();

    static UIRect Stage() => TapArea("Des").Holding(
        Group("PosTarget", default,
            UIEffects.GlowRays(LowGlow, 300, grand: false),
            UIEffects.GlowRays(HighGlow, 350).Holding(Picture("glow", (520, 520)).Tinted(Palette.Cream)),
            Picture(null, default, UIEffects.Twinkle("", 300, 300)).Named("IconTarget"),
            Picture(null, default).Named("IconShadow").Playing(Motion.Loop("wobble", 0.6f).TurnZ("", t => 3 * Motion.Wave(t))),
            UIEffects.StarBurst("F_UI_Acquire_Once", 420)).At(0, 200),
        // The celebration goes first, so that every word on the stage is drawn over its stars and paper.
        Layer("DlgBg",
            UIEffects.StarBurst("", 620).At(0, 200),
            UIEffects.Confetti("", 900).At(0, 200),
            Title("A trophy!", 680, Hue.Sun).At(0, 730).PopsIn(),
            Panel((960, 400), Text("", 42, (820, 280)).Named("TextDes")).At(0, -470).Set<UIImage>(panel => panel.RaycastTarget = false),
            Prompt("").At(0, -760)),
        Headline("What could this be?", 76, (980, 120)).Named("TextWhat").At(0, -200),
        Headline("", 84, (980, 130)).Named("TextName").At(0, -170));
}
