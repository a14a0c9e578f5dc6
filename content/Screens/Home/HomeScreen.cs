/*
 * Puts together the town screen: a painted backdrop with the living harbour and the tappable
 * buildings, the controls along the edges, and a closing scene on top. Recipes lists the layers
 * from back to front and calls a helper for each larger piece. Buildings made by Entry get a sign,
 * a padlock and the two components that deal with their unlocking, while the grocery is built
 * apart without a lock. Elements are known by their names, so these strings act as the link to the
 * code that works the screen.
 */
using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>The harbour town, with its buildings as the ways to the other screens.</summary>
public sealed class HomeScreen : ICatalog
{
    /// <summary>
    /// Order decides what covers what. The truck follows the warehouse and the fish market but
    /// precedes the grocery, so it passes in front of the first two and behind the third where they
    /// overlap. The ending stands last to cover the controls as well.
    /// </summary>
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
                Grocery().At(195, -215),
                Entry("EntryHouse", UnlockType.Collection, "museum", (520, 490),
                    Sign("Museum", Hue.Plum, 250, -215), HarbourLife.Flag().At(30, 262),
                    Hint("ExhibitionRewardTips", Picture("Home/coins", (92, 84))).At(160, 165).Playing(Bobbing())).At(-270, -270),
                Entry("EntryPumpWater", UnlockType.PumpWater, "pit", (390, 310),
                    Sign("Sand Pits", Hue.Sea, 260, -150), Hint("PumpTip", Icon("trophy", 84)).At(60, 150)).At(345, -492),
                HarbourLife.Gulls().Announced("gull")),
            Group("DefaultCoinBornTrans", default),
            BelowNotch(
                CurrencyBar().At(TopLeft, 24, -44),
                SquareButton("BtnSetting", "gear", Hue.Sea).At(TopRight, -30, -36),
                Button("BtnGM", "GM", Hue.Plum, 150, 110).At(TopRight, -16, -180)),
            AboveHomeBar(TaskBoard().At(BottomLeft, 20, 278), StartButton().At(Bottom, 110, 44), CoastsButton().At(BottomLeft, 40, 56)),
            Ending(),
        ]),
    ];

    /// <summary>
    /// The padlock is made first because it is needed twice: it hangs on the sign, and
    /// HomeEntryLock holds the same object. Both components must receive the same feature, or the
    /// building and its lock would follow different unlocks. The fittings come after the sign and
    /// are drawn over it.
    /// </summary>
    static UIRect Entry(string name, UnlockType feature, string art, Extent size, UIRect sign, params UIRect[] fittings)
    {
        var padlock = Icon("lock", 84).On(Left, -12, 14).Turned(10);
        return Picture($"Home/{art}", size, [sign.Holding(padlock), .. fittings]).Tappable(name).With(new UIUnlockEntry(feature))
            .With(entry => new HomeEntryLock { Feature = feature, Building = entry.Get<UIImage>(), Padlock = padlock });
    }

    /// <summary>
    /// Built along with the screen but hidden until it is wanted. The boat is 810 by 540 here and
    /// sits in an extra group, so that sliding in moves the wrapper and leaves the boat's own
    /// rocking alone. The dimming comes first, so it darkens the town and not the scene.
    /// </summary>
    static UIRect Ending() =>
        Layer("Ending",
                Dim(0.8f),
                TapArea("BtnEnding"),
                UIEffects.GlowRays("", 560, grand: true).At(0, 300),
                UIEffects.ConfettiRain("").On(Top),
                Group("", default, HarbourLife.Newlyweds(810)).At(0, 30).SlidesIn(0, -120),
                Sliced("panel", (940, 520),
                    Title("The End", 620, Hue.Coral),
                    Text("Barnaby is home, the museum is full, and Gran has the kettle on. And look: the tide is going out again.", 44,
                        (780, 230)).At(0, 24),
                    Text("Thank you for playing!", 52, (780, 80)).Bold().Tinted(Palette.Coral).At(0, -132)).At(0, -330).PopsIn(0.3f),
                Prompt("").At(0, -680).PopsIn(2))
            .With(new UIAppear { FromAlpha = 0 }).Announced("boss_won").Hidden();

    // It never opens, so it wears no padlock that would promise otherwise.
    static UIRect Grocery() =>
        Picture("Home/grocery", (320, 370), Card((250, 76), Text("Gone fishing", 34, (230, 50)).Bold().At(0, 6)).Turned(5).At(-14, -128))
            .Tappable("EntryGrocery").With(new UIUnlockEntry(UnlockType.Grocery));

    /// <summary>
    /// The hue's name picks the picture, so a new hue needs a "square_" picture of that name. The
    /// text keeps 10 units free on either side.
    /// </summary>
    static UIRect Sign(string text, Hue hue, float width, float y) =>
        Sliced($"square_{hue.Name}", (width, 88), Headline(text, 40, (width - 20, 60)).At(0, 9)).Blocking().At(0, y);

    /// <summary>
    /// The bubble is raised by 20 inside a named group, so the position and any motion given by the
    /// caller act on the group and leave that offset intact.
    /// </summary>
    static UIRect Hint(string name, UIRect picture) => Group(name, default, Bubble((136, 126), 0, picture.At(0, 3)).At(0, 20));

    /// <summary>
    /// Moves by up to 10 units either way around the place set with At, so it can be used at any
    /// position.
    /// </summary>
    static Motion Bobbing() => Motion.Loop("bob", 1.5f).MoveY("", t => 10 * Motion.Wave(t));

    /// <summary>
    /// The card is 540 wide and aligned right in a group of 640, which leaves 100 units on the left
    /// for the board picture to stick out. The whole group takes the tap, picture included.
    /// </summary>
    static UIRect TaskBoard() =>
        Group("", (640, 170),
                // The glints lie on the card and under its words.
                Card((540, 150),
                    Layer("GoTaskFinishEffect", UIEffects.Twinkle("", 560, 140), Alert("").On(TopRight, 8, 4)),
                    Text("", 34, (450, 84), TextAlign.Left).Named("TxtTaskProgress").Bold().At(32, 24),
                    Bar("ImgTaskProgressFg", Hue.Leaf, (450, 34)).At(32, -36)).At(Right, 0, -8),
                Picture("Home/board", (176, 190)).Named("TaskIcon").On(Left, 76, 6).With(new UISkeleton { Animations = [Waving()] }))
            .Tappable("EntryTask").With(new UIUnlockEntry(UnlockType.Task));

    /// <summary>
    /// The bump scales four quick swings, so the wave swells up to 8 degrees and dies away again.
    /// It ends at 0.7 of the loop, leaving the board still for the last 0.39 of 1.3 seconds.
    /// </summary>
    static Motion Waving() => Motion.Loop("animation", 1.3f)
        .TurnZ("", t => 8 * Motion.Bump(t, 0, 0.7f) * Motion.Wave(t, cycles: 4))
        .Scale("", t => 1 + 0.1f * Motion.Bump(t, 0, 0.7f));

    /// <summary>
    /// The clip belongs to the outer group and finds the button by name, so renaming
    /// "BtnQuickBegin" means changing its path too. The pulse adds at most 3 percent at a bump of
    /// 1.
    /// </summary>
    static UIRect StartButton() =>
        Group("", (720, 220),
                Button("BtnQuickBegin", Hue.Coral, (720, 220),
                    Headline("To the Beach!", 80, (640, 110)).At(0, 30),
                    Text("", 38, (490, 52), TextAlign.Left).Named("TxtNextLevel").Bold().Tinted(Palette.Cream).At(-56, -50),
                    Pill("TxtEnergyCost", "energy", (116, 50)).Named("EnergyCost").At(252, -50)))
            .Playing(Motion.Loop("beckon", 2.4f).Scale("BtnQuickBegin", t => 1 + 0.03f * Motion.Bump(t)));

    /// <summary>
    /// The map is meant to rise out of the button: 142 high and centred at 50, it reaches 121,
    /// which is 23 above the button's top edge at 98.
    /// </summary>
    static UIRect CoastsButton() =>
        Button("BtnChapter", Hue.Sea, (220, 196), Picture("Home/map", (160, 142)).At(0, 50), Headline("Coasts", 46, (200, 60)).At(0, -42));
}
