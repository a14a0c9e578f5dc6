/*
 * Builds the chart window: a scrolling list under clouds, fixed controls on top, and templates for
 * a page and for a legend on it. Charts gives the page template its three backdrops, and Legend
 * combines a picture, two locked veils and the markers. Clouds prepares four clips through
 * Weather, which maps one cover value from 0 to 1 onto haze, notice and puffs alike. Gathering
 * leads into the covered clip and parting into the gone clip. Small looping motions run on inner
 * pictures or on the wisps, apart from those clips.
 */
using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>The sea chart on which the player picks a legend.</summary>
public sealed class MapScreen : ICatalog
{
    /// <summary>
    /// Must be at least 2, because Cloud divides by CloudCount - 1 to spread the puffs.
    /// </summary>
    const int CloudCount = 8;
    /// <summary>
    /// Added to a puff's resting offset of 210 this gives 990. Half its 800 width leaves the inner
    /// edge at 590, outside the page's half width of 540 even with 36 of drift.
    /// </summary>
    const float CloudsPartBy = 780;

    /// <summary>
    /// The height comes from UIPuzzlePageCell, so the layout and the page component share one
    /// value.
    /// </summary>
    static readonly Extent Page = (1080, UIPuzzlePageCell.Height);

    public IEnumerable<Recipe> Recipes() =>
    [
        Window<UISelectPuzzle>(() =>
        [
            Layer("", ScrollingList("Scroller").Set<UIScrollView>(view => view.Elastic = false), Clouds())
                .With(new UIAppear { FromScale = 1.12f }),
            BelowNotch(
                Title("", 780, Hue.Coral, "TextTitle").On(Top, 60, -116).SlidesIn(0, 240),
                BackButton("BtnBack").SlidesIn(-200, 0)),
            AboveHomeBar(
                Button("BtnRevert", Hue.Sun, (430, 140),
                    Picture("Speakers/sprat_cameo_small", (120, 138)).At(-140, 14),
                    Headline("Find me", 54, (260, 90)).At(56, 0)).On(Bottom, 0, 130).PopsIn().Hidden()),
            Group("PageTemplate", Page, Group("PageBg", Page, Charts())).With(new UIPuzzlePageCell()),
            Legend(),
        ]),
    ];

    /// <summary>
    /// The charts fill the same page area and lie on top of one another, told apart by the names
    /// that Chart gives them.
    /// </summary>
    static UIRect Charts() => Layer("Charts",
        Chart("harbour",
            Afloat("sloop", (170, 190), 4).At(-330, 680),
            Afloat("buoy", (90, 130), 9).At(-140, 40),
            Afloat("whale", (250, 220), 3).At(270, 440)),
        Chart("isles",
            Afloat("galleon", (240, 250), 4).At(-260, 430),
            Afloat("serpent", (360, 240), 2).At(240, -30),
            Afloat("buoy", (90, 130), 9).At(340, -790)),
        Chart("dusk",
            Afloat("sloop", (150, 168), 4).At(-300, -20),
            Afloat("whale", (220, 194), 3).At(300, -800),
            UIEffects.Twinkle("", 900, 900, 4).At(0, 380)));

    /// <summary>
    /// The wisps follow the chart's own figures in the list, so they drift in front of them.
    /// </summary>
    static UIRect Chart(string name, params UIRect[] life) =>
        Picture($"Chart/{name}", Page, [.. life, Wisp(280, 26).At(330, 690), Wisp(340, 34).At(-400, -910)]).Named(name);

    static UIRect Wisp(float width, float seconds) =>
        Picture("Chart/cloud", (width, width / 2)).Playing(Motion.Loop("drift", seconds).MoveX("", t => 110 * Motion.Wave(t)));

    /// <summary>
    /// The caller positions the outer group while the motion acts on the picture inside. Wider
    /// figures rock more slowly: 240 wide takes 3 + 1.2 = 4.2 seconds. The .3 shift keeps bobbing
    /// and rocking out of step.
    /// </summary>
    static UIRect Afloat(string art, Extent size, float rocking) => Group("", size, Picture($"Chart/{art}", size).Playing(
        Motion.Loop("float", 3 + size.Width / 200).TurnZ("", t => rocking * Motion.Wave(t))
            .MoveY("", t => 6 * Motion.Wave(t, shift: 0.3f))));

    /// <summary>
    /// The picture has no art here, only the size of the site pictures. The pin hovers inside
    /// CurrentFlag, so the group itself stays still.
    /// </summary>
    static UIRect Legend() => Group("ItemTemplate", (440, 400),
        Picture(null, (440, 380)).Tappable("BtnItem"),
        Mist("LockBg"),
        Mist("UnlockBg").With(new UIGroup()),
        Sliced("Chart/scroll", (490, 92), Text("", 34, (440, 60)).Named("TextName").Bold().At(0, 4)).Named("TextBg").At(0, -206),
        Picture("Chart/rosette", (120, 150)).Named("FinishBg").At(170, -100),
        Group("CurrentFlag", default, Picture("Chart/pin", (150, 200)).At(0, 140).Playing(
            Motion.Loop("hover", 1.3f).MoveY("", t => 18 * Motion.Bump(t)))),
        Icon("alert", 68).Named("PumpTip").At(214, -160));

    /// <summary>
    /// Used for both veils so that they look identical; the caller adds a UIGroup to UnlockBg
    /// alone.
    /// </summary>
    static UIRect Mist(string name) => Group(name, (440, 260),
        Picture("Chart/cloud", (320, 152)).At(-86, -66),
        Picture("Chart/cloud", (290, 138)).At(100, -84).Mirrored(),
        Picture("round_stone", (128, 135), Icon("lock", 84).At(0, 8)).At(0, -70));

    /// <summary>
    /// Gather ends at cover 1 and Part at cover 0, the values that the following hold clips keep,
    /// so the hand-over doesn't jump. Haze and Notice are shown again at the start of both moves,
    /// since the gone clip hides them. The notice fades in only over the last stretch of cover,
    /// from .85 to 1.
    /// </summary>
    static UIRect Clouds() =>
        Layer("Cloud",
            [
                Layer("Haze").With(new UIImage { Color = Color.Hex(0xEAF2FF), RaycastTarget = false }),
                .. Enumerable.Range(0, CloudCount).Select(Cloud),
                Sliced("Chart/scroll", (760, 190),
                    Text("Uncharted waters", 56, (660, 70)).Bold().At(0, 34),
                    Text("Solve the legends below to sail on", 36, (660, 50)).At(0, -28)).Named("Notice").With(new UIGroup()),
            ])
            .Playing(
                Weather(Motion.Hold(UISelectPuzzle.CloudsGone, 0.1f), _ => 0).Hide("Haze").Hide("Notice"),
                Weather(Motion.Hold(UISelectPuzzle.CloudsCover, 0.1f), _ => 1).Show("Haze").Show("Notice"),
                Weather(Motion.Once(UISelectPuzzle.CloudsGather, 0.25f), t => Ease.OutQuad.At(t)).Show("Haze").Show("Notice")
                    .Then(UISelectPuzzle.CloudsCover),
                Weather(Motion.Once(UISelectPuzzle.CloudsPart, 0.7f), t => 1 - Ease.InOutSine.At(t)).Show("Haze").Show("Notice")
                    .Then(UISelectPuzzle.CloudsGone));

    /// <summary>
    /// Both the resting place and the parting motion use this sign, so a puff leaves by the side it
    /// rests on.
    /// </summary>
    static float SideOf(int cloud) => cloud % 2 == 0 ? -1 : 1;

    static UIRect Cloud(int index)
    {
        // Period and phase both depend on the index, which keeps the puffs from swaying in unison.
        var drift = Motion.Loop("drift", 9 + index).MoveX("", t => 36 * Motion.Wave(t, shift: index * 0.37f));
        var picture = Picture("Chart/cloud", (800, 380)).Playing(drift);
        // Anchors run from .05 for the first puff to .95 for the last; index 3 of 8 gives .05 + .9
        // * 3 / 7 = .436.
        var height = new Vector2(0.5f, 0.05f + 0.9f * index / (CloudCount - 1));
        // The group takes the parting motion and the picture inside keeps its drift, so the two
        // sideways movements act on separate rects and add up.
        return Group($"Puff{index}", default, index % 3 == 0 ? picture.Mirrored() : picture).On(height, SideOf(index) * 210);
    }

    /// <param name="cover">From 0, with the clouds out of view, to 1.</param>
    static Motion Weather(Motion motion, Func<float, float> cover) => motion
        .Fade("Haze", t => 0.5f * cover(t))
        .Fade("Notice", t => Motion.Ramp(cover(t), 0.85f, 1))
        .Each(Enumerable.Range(0, CloudCount), (clip, cloud, _) =>
            clip.MoveX($"Puff{cloud}", t => SideOf(cloud) * CloudsPartBy * (1 - cover(t))));
}
