/*
 * Describes the UITips window, which holds the game's popups, the coin effects, the toast and the
 * shared curves. Each popup has a method of its own, built on one of two frames: Modal, which is
 * left through its buttons, or TapToClose, which is left by a tap on the area behind the content.
 * The popups start hidden, and their parts carry names by which they can be found and filled.
 */
using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>The overlay's popups, in the order in which they lie over one another.</summary>
public sealed class TipsScreen : ICatalog
{
    /// <summary>
    /// Later entries cover earlier ones: Dialog can ask its question over any other popup, and the
    /// toast can still be read above a dialog's dimmed background. The two coin layers are not
    /// hidden themselves, only the effects inside them.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        Window<UITips>(() =>
        [
            ItemPopup(), RewardInfoPopup(), RewardPopup(), NewRoomPopup(), OfflineOffer(), PowerDialog(), VideoDialog(), Dialog(),
            Layer("UICoinReward", CoinBurst()),
            Layer("CoinParticle", UIEffects.CoinHit("F_UI_Gold_Hit").Hidden()),
            Layer("UITips", Toast()),
            Group("AnimCurveLibrary", default).With(new AnimCurveLibrary { AnimCurves = SharedCurves.All() }),
        ]),
    ];

    static UIRect Toast() =>
        Group("TemplateTips", default,
            Sliced("bubble", (660, 140)).Named("Bg"),
            Text("", 42, (960, 110)).Named("TextTips").Bold().At(0, 4)).PopsIn().Announced("toast").Hidden();

    static UIRect Dialog() => Modal("UIDialog",
        Panel((940, 560),
            Title("Just a moment"),
            Message("TxtDlgContent"),
            Row(gap: 36, Button("BtnDlgCancel", "Cancel", Hue.Sea, 340), Button("BtnDlgOK", "OK", Hue.Coral, 340)).At(Bottom, 0, 86))
            .Named("DlgContent"));

    /// <summary>
    /// The line with the number of times sits at 68, under the button at 116, so moving one means
    /// moving the other.
    /// </summary>
    static UIRect VideoDialog() => Modal("UIAdDialog",
        Panel((940, 560),
            Title("Take a shortcut?", hue: Hue.Plum),
            CloseButton("BtnAdDlgClose"),
            Message("TxtAdDlgContent"),
            VideoButton("BtnAdDlgOK", "Watch", 420).At(Bottom, 0, 116),
            Text("", 36, (800, 50)).Named("TextAdTimes").Tinted(Palette.SoftInk).At(Bottom, 0, 68)).Named("AdContent"));

    /// <summary>
    /// The text has a fixed box of 740 by 190 here and does not go through Message, so the wording
    /// has to fit the space between the picture and the button.
    /// </summary>
    static UIRect PowerDialog() => Modal("UIPowerDialog",
        Panel((900, 960),
            Title("Out of puff!", 640, Hue.Coral),
            CloseButton("BtnPowerClose"),
            Showcase(Icon("power", 260)).At(0, 170),
            Text("", 46, (740, 190)).Named("TextPowerContent").At(0, -115),
            VideoButton("BtnPowerOK", "Refill").At(Bottom, 0, 90)));

    static UIRect OfflineOffer() => Modal("UIOfflineIncome",
        Panel((940, 1060),
            Title("Welcome back!"),
            Showcase(CoinHeap()).At(0, 230),
            Text("The museum had visitors while you were away. They left you:", 46, (760, 130)).At(0, -30),
            Pill("OffLineIncomeNum", "coin", (380, 100)).At(12, -170),
            Row(gap: 28, Button("OfflineIncomeButton", "Take", Hue.Sea, 320), VideoButton("OfflineIncomeAddButton", "Double", 430))
                .At(Bottom, 0, 90)).Named("OfflineIncomeContent"));

    /// <summary>
    /// The coin heap and the item picture share the card, each under its own name, so that either
    /// can be shown alone. The description ends at -440 - 90 + 80 = -450, which leaves room for the
    /// prompt at -680. The confetti comes last and falls in front of everything.
    /// </summary>
    static UIRect RewardPopup() => TapToClose("ExhibitionReward", "ExhibitionMask",
        Group("ExhibitionRewardContent", (900, 1000),
            UIEffects.GlowRays("", 460).At(0, 40),
            Title("Reward!", 640, Hue.Coral),
            Card((380, 390)).Named("ERewardBG").At(0, 40),
            CoinHeap().Named("ERewardCoin").At(0, -90),
            Item("ERewardImage", 280).At(0, 50),
            Headline("", 68, (880, 100)).Named("ERewardName").Tinted(Palette.Gold).At(0, -280),
            Headline("", 44, (860, 180), TextAlign.Top).Named("ERewardDes").At(0, -440),
            UIEffects.Confetti("")).At(0, 80));

    /// <summary>
    /// The picture and its well share a centre, and 420 against 370 leaves a rim of 25 all round.
    /// Change their positions together.
    /// </summary>
    static UIRect ItemPopup() => TapToClose("ExhibitionTips", "ExhibitionTipsMask",
        Sliced("panel", (900, 1020),
            Title("", 820, name: "ExhibitionItemName"),
            Well((420, 420)).Named("ExhibitionItemBG").At(0, 180),
            Item("ExhibitionItemImage", 370).At(0, 180),
            Text("", 42, (740, 250)).Named("ExhibitionItemDes").At(0, -180),
            Row(gap: 40, Text("Earns", 44, (140, 80)).Bold(), Pill("ExhibitionIncomeTipsText", "coin", (240, 76)),
                    Text("an hour", 44, (170, 80)).Bold())
                .Named("ExhibitionIncomeTips").At(Bottom, 0, 90)).Named("ExhibitionTipsContent"));

    static UIRect RewardInfoPopup() => TapToClose("ExhibitionRewardTips", "ExhibitionRewardTipsMask",
        Sliced("panel", (820, 860),
            Title("Room reward", 640),
            Showcase(Item("ExhibitionRewardImage", 240)).At(0, 140),
            Text("", 42, (660, 170)).Named("ExhibitionRewardDes").At(0, -130),
            Pill("ExhibitionRewardValue", "coin", (280, 80)).At(Bottom, 10, 96)).Named("ExhibitionRewardTipsContent"));

    /// <summary>
    /// The trophy reaches down to 90 - 170 = -80, so the title is moved from its usual place to
    /// -170, just below it.
    /// </summary>
    static UIRect NewRoomPopup() => TapToClose("ExhibitionUnlockNewArea", "ExhibitionUnlockMask",
        Group("ExhibitionUnlockEffect", (900, 700),
            UIEffects.GlowRays("", 480).At(0, 60),
            Icon("trophy", 340).At(0, 90),
            Title("New room open!", 880, Hue.Coral).On(Centre, 0, -170),
            UIEffects.Confetti("")));

    /// <summary>
    /// The coins start small in one heap and fly apart, each in its own direction, within .15
    /// seconds.
    /// </summary>
    static UIRect CoinBurst()
    {
        // The count comes from UITips, so the layout always has as many coins as the window counts
        // on. Numbering starts at 1, and the same numbers name the pictures and the tracks.
        var numbers = Enumerable.Range(1, UITips.CoinsInBurst).ToArray();
        return Group("UICoinBurst", default, [.. numbers.Select(number => Icon("coin", 92).Named($"Coin{number}"))])
            .Playing(Motion.Once("anim_CoinBurst", 0.15f).Each(numbers, (burst, number, _) => burst
                .Move($"Coin{number}", t => Ease.OutCubic.At(t) * Flung(number))
                .Scale($"Coin{number}", t => 0.3f + 0.7f * Ease.OutBack.At(t))))
            .Hidden();

        // The offset at which a coin ends. A step of 2.4 radians, about 137.5 degrees, keeps
        // neighbours in the count from lining up, and the distance grows by 15 a coin: coin 1
        // lands 65 away, near (-48, 44), and coin 2 lands 80 away.
        static Vector3 Flung(int number) => new Vector3(MathF.Cos(number * 2.4f), MathF.Sin(number * 2.4f), 0) * (50 + 15 * number);
    }

    /// <summary>
    /// The dimming goes in before the panel, so it lies beneath it. Showing or hiding the named
    /// layer takes both along.
    /// </summary>
    static UIRect Modal(string name, UIRect panel) => Layer(name, Dim(), panel).Hidden();

    /// <summary>
    /// The tap area lies under the content and over the dimming. Each caller passes its own mask
    /// name, because all these popups live in one window and their areas must be told apart.
    /// </summary>
    static UIRect TapToClose(string name, string mask, UIRect content) =>
        Layer(name, Dim(0.78f), TapArea(mask).Clicking("close"), content, Prompt("").At(0, -680))
            .With(new UIAppear { FromAlpha = 0 }).Announced("open").Hidden();

    // The window makes the panel as much taller as the text needs.
    static UIRect Message(string name) =>
        Text("", 46, (800, 0), TextAlign.Top).Named(name).Set<UILabel>(label => label.MinFontSize = 0).At(Top, 0, -150);

    /// <summary>
    /// An empty square, to be given its picture by name.
    /// </summary>
    static UIRect Item(string name, float size) => Picture(null, (size, size)).Named(name).FromAtlas("Kit");

    /// <summary>
    /// Only the inner group Shown floats, so the disc and the glow stay still, and the thing keeps
    /// the place and turn it came with.
    /// </summary>
    static UIRect Showcase(UIRect thing) =>
        Group("", (360, 360),
            Picture("disc", (350, 350)).Tinted(Color.Hex(0xFFE2A0)),
            Picture("glow", (340, 340)),
            Group("Shown", default, thing),
            UIEffects.Twinkle("", 320, 320))
            .Playing(Motion.Loop("float", 2.6f).MoveY("Shown", t => 8 * Motion.Wave(t)));

    /// <summary>
    /// Drawn from back to front: the top coin first, and the large one last, over the feet of the
    /// others.
    /// </summary>
    static UIRect CoinHeap() =>
        Group("", (300, 260),
            Icon("coin", 130).At(0, 62), Icon("coin", 130).At(-56, 10).Turned(16), Icon("coin", 130).At(58, 12).Turned(-14),
            Icon("coin", 130).At(-100, -58).Turned(28), Icon("coin", 130).At(100, -56).Turned(-24), Icon("coin", 156).At(0, -52));
}
