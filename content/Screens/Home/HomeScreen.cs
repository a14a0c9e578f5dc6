using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>The harbour town, with its buildings as the ways to the other screens.</summary>
public sealed class HomeScreen : ICatalog
{
    public IEnumerable<Recipe> Recipes() =>
    [
        Window<UIHome>(() =>
        [
            Backdrop("Title/shore",
                Entry("EntryHouse", UnlockType.Collection, "Museum", (-250, 300), Hint("ExhibitionRewardTips")),
                Entry("EntryFishMarket", UnlockType.FishMarket, "Fish Market", (250, 300), Hint("RedFishMarket")),
                Entry("EntryPumpWater", UnlockType.PumpWater, "Sand Pits", (-250, 0), Hint("PumpTip")),
                Entry("EntryGrocery", UnlockType.Grocery, "Grocery", (250, 0))),
            Group("DefaultCoinBornTrans", default),
            BelowNotch(
                CurrencyBar().At(TopLeft, 24, -44),
                SquareButton("BtnSetting", "gear", Hue.Sea).At(TopRight, -30, -36),
                Button("BtnGM", "GM", Hue.Plum, 150, 110).At(TopRight, -16, -180)),
            AboveHomeBar(TaskBoard().At(BottomLeft, 24, 290), StartButton().At(Bottom, 110, 44), CoastsButton().At(BottomLeft, 40, 56)),
        ]),
    ];

    static UIRect Entry(string name, UnlockType feature, string sign, (float X, float Y) at, params UIRect[] hints) =>
        Button(name, sign, Hue.Wood).Holding(hints).With(new UIUnlockEntry(feature)).At(at.X, at.Y);

    static UIRect Hint(string name) => Icon("alert", 60).Named(name).On(TopRight);

    static UIRect TaskBoard() =>
        Group("", (640, 170),
                Card((540, 150),
                    Text("", 36, (420, 84), TextAlign.Left).Named("TxtTaskProgress").Bold().At(36, 26),
                    Bar("ImgTaskProgressFg", Hue.Leaf, (420, 34)).At(36, -34)).At(Right, 0, -8),
                Icon("star", 170).Named("TaskIcon").At(Left).With(new UISkeleton { Animations = [Waving()] }),
                Layer("GoTaskFinishEffect", UIEffects.Twinkle("", 560, 140), Alert("")))
            .Tappable("EntryTask").With(new UIUnlockEntry(UnlockType.Task));

    static Motion Waving() => Motion.Loop("animation", 1.3f)
        .TurnZ("", t => 8 * Motion.Bump(t, 0, 0.7f) * Motion.Wave(t, cycles: 4))
        .Scale("", t => 1 + 0.1f * Motion.Bump(t, 0, 0.7f));

    static UIRect StartButton() =>
        Group("", (720, 220),
                Button("BtnQuickBegin", Hue.Coral, (720, 220),
                    Headline("To the Beach!", 80, (640, 110)).At(0, 26),
                    Text("", 38, (620, 52)).Named("TxtNextLevel").Bold().Tinted(Palette.Cream).At(0, -52),
                    Pill("TxtEnergyCost", "energy", (136, 60)).Named("EnergyCost").On(TopRight, -90, -14)))
            .Playing(Motion.Loop("beckon", 2.4f).Scale("BtnQuickBegin", t => 1 + 0.03f * Motion.Bump(t)));

    static UIRect CoastsButton() =>
        Button("BtnChapter", Hue.Sea, (220, 196), Icon("hint", 150).At(0, 44), Headline("Coasts", 46, (200, 60)).At(0, -42));
}
