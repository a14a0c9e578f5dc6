using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>The harbour town, with its buildings as the ways to the other screens.</summary>
public sealed class HomeScreen : ICatalog
{
    public IEnumerable<Recipe> Recipes() =>
    [
        Window<UIHome>(() =>
        [
            Backdrop("Home/town",
                HarbourLife.Sea(),
                Picture("Home/warehouse", (410, 410)).At(320, 250),
                Entry("EntryFishMarket", UnlockType.FishMarket, "market", (560, 500),
                    Sign("Fish Market", Hue.Coral, 310, -228), HarbourLife.Smoke().At(108, 190),
                    Icon("alert", 84).Named("RedFishMarket").At(205, 70)).At(-225, 295),
                HarbourLife.Truck(roadY: 26, stopX: 130),
                Entry("EntryGrocery", UnlockType.Grocery, "grocery", (320, 370), Sign("Grocery", Hue.Stone, 230, -185)).At(195, -215),
                Entry("EntryHouse", UnlockType.Collection, "museum", (520, 490),
                    Sign("Museum", Hue.Plum, 250, -215), HarbourLife.Flag().At(30, 262),
                    Hint("ExhibitionRewardTips", Picture("Home/coins", (92, 84))).At(160, 165).Playing(Bobbing())).At(-270, -270),
                Entry("EntryPumpWater", UnlockType.PumpWater, "pit", (390, 310),
                    Sign("Sand Pits", Hue.Sea, 260, -150), Hint("PumpTip", Icon("trophy", 84)).At(60, 150)).At(345, -492),
                HarbourLife.Gulls()),
            Group("DefaultCoinBornTrans", default),
            BelowNotch(
                CurrencyBar().At(TopLeft, 24, -44),
                SquareButton("BtnSetting", "gear", Hue.Sea).At(TopRight, -30, -36),
                Button("BtnGM", "GM", Hue.Plum, 150, 110).At(TopRight, -16, -180)),
            AboveHomeBar(TaskBoard().At(BottomLeft, 20, 278), StartButton().At(Bottom, 110, 44), CoastsButton().At(BottomLeft, 40, 56)),
        ]),
    ];

    static UIRect Entry(string name, UnlockType feature, string art, Extent size, UIRect sign, params UIRect[] fittings)
    {
        var padlock = Icon("lock", 84).On(Left, -12, 14).Turned(10);
        return Picture($"Home/{art}", size, [sign.Holding(padlock), .. fittings]).Tappable(name).With(new UIUnlockEntry(feature))
            .With(entry => new HomeEntryLock { Feature = feature, Building = entry.Get<UIImage>(), Padlock = padlock });
    }

    static UIRect Sign(string text, Hue hue, float width, float y) =>
        Sliced($"square_{hue.Name}", (width, 88), Headline(text, 40, (width - 20, 60)).At(0, 9)).Blocking().At(0, y);

    static UIRect Hint(string name, UIRect picture) => Group(name, default, Bubble((136, 126), 0, picture.At(0, 3)).At(0, 20));

    static Motion Bobbing() => Motion.Loop("bob", 1.5f).MoveY("", t => 10 * Motion.Wave(t));

    static UIRect TaskBoard() =>
        Group("", (640, 170),
                Card((540, 150),
                    Text("", 36, (420, 84), TextAlign.Left).Named("TxtTaskProgress").Bold().At(36, 26),
                    Bar("ImgTaskProgressFg", Hue.Leaf, (420, 34)).At(36, -34)).At(Right, 0, -8),
                Picture("Home/board", (176, 190)).Named("TaskIcon").On(Left, 76, 6).With(new UISkeleton { Animations = [Waving()] }),
                Layer("GoTaskFinishEffect", UIEffects.Twinkle("", 560, 140), Alert("")))
            .Tappable("EntryTask").With(new UIUnlockEntry(UnlockType.Task));

    static Motion Waving() => Motion.Loop("animation", 1.3f)
        .TurnZ("", t => 8 * Motion.Bump(t, 0, 0.7f) * Motion.Wave(t, cycles: 4))
        .Scale("", t => 1 + 0.1f * Motion.Bump(t, 0, 0.7f));

    static UIRect StartButton() =>
        Group("", (720, 220),
                Button("BtnQuickBegin", Hue.Coral, (720, 220),
                    Headline("To the Beach!", 80, (640, 110)).At(0, 30),
                    Text("", 38, (490, 52), TextAlign.Left).Named("TxtNextLevel").Bold().Tinted(Palette.Cream).At(-56, -50),
                    Pill("TxtEnergyCost", "energy", (116, 50)).Named("EnergyCost").At(252, -50)))
            .Playing(Motion.Loop("beckon", 2.4f).Scale("BtnQuickBegin", t => 1 + 0.03f * Motion.Bump(t)));

    static UIRect CoastsButton() =>
        Button("BtnChapter", Hue.Sea, (220, 196), Picture("Home/map", (160, 142)).At(0, 50), Headline("Coasts", 46, (200, 60)).At(0, -42));
}
