/*
 * Lays out the packing window, UIBag, and the closing one, UIBagFinish. In the first, Recipes
 * stacks the beach, the heading, the bag, the tray and the button, with the layers from BagGrades
 * last. Bag creates the grid and an Animator, then hands both to a UIBagGrid component along with
 * the measures it needs. Tray ties two matching rows, frames and slots, to one UIScrollView.
 * Groups that depend on the screen's height carry a UIBagAdapter, while slides and pops go on
 * groups inside them.
 */
using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>A wicker bag on a beach towel, with the day's catch on a tray below it.</summary>
public sealed class BagScreen : ICatalog
{
    /// <summary>
    /// Rim is the wicker's width round the grid and HandleHeight the extra room above it. Together
    /// they make the trim handed to UIBagGrid: 132 across and 236 down.
    /// </summary>
    const int Rim = 66, HandleHeight = 104, SlotGap = 12;
    const float LargestScale = 1.3f;

    public IEnumerable<Recipe> Recipes() =>
    [
        Window<UIBag>(() =>
        [
            Beach(),
            Group("", default,
                    Headline("Pack your haul", 80, (800, 110)).SlidesIn(0, 300),
                    Purse("TxtRewardCoins").At(14, -104).SlidesIn(0, 300, 0.06f))
                .Between(878, 990),
            Layer("", Bag(), Tray().Between(-584, -660), PackButton().Between(-864, -975)),
            .. BagGrades.All(),
        ]),
        Window<UIBagFinish>(() =>
        [
            Dim().With(new UIBagFinishMask()),
            Sliced("panel", (800, 720),
                Title("A fine haul!", 640, Hue.Coral),
                UIEffects.GlowRays("", 250).At(0, 70),
                Icon("bag", 260).At(0, 70),
                Purse("TxtRewardCoin", width: 360).At(14, -130),
                Text("Tap to go home", 40, (600, 60)).At(0, -230)).PopsIn(),
        ]),
    ];

    // It does not fade in: the beach has stopped being drawn by then, so there would be nothing behind it.
    static UIRect Beach() =>
        Backdrop("BagScene/beach",
                Picture("Bag/boat", (150, 158)).Named("Boat").At(-440, 615),
                UIEffects.Twinkle("", 1000, 160, perSecond: 2).At(0, 480),
                Picture("Bag/crab", (220, 173)).Named("Crab").At(-400, -870))
            .Playing(Motion.Loop("idle", 6)
                .TurnZ("Boat", t => 4 * Motion.Wave(t, cycles: 2)).MoveY("Boat", t => 4 * Motion.Wave(t, cycles: 2, shift: 0.25f))
                .MoveX("Crab", t => 26 * Motion.Wave(t)).TurnZ("Crab", t => 3 * Motion.Wave(t, cycles: 14) * Motion.Wave(t, shift: 0.25f)));

    static UIRect Bag()
    {
        var (grid, motion) = (Grid(), BagMotion());
        // Nested groups keep three movements apart: the room is scaled by the adapter, the next
        // group pops in, and Sway is shaken by the Animator. The middle one sits 52 lower, half
        // the handle's height, to centre bag and handle as a whole.
        var room = Group("Bag", (1030, 1096), Group("", default, Group("Sway", default, grid.Named("GridHolder")))
            .At(0, -HandleHeight / 2).PopsIn(0.05f).With(motion));
        return room.At(0, 176).With(new UIBagAdapter { _type = UIBagAdapter.AdaptType.Scale, _minVal = 1, _maxVal = 1.025f })
            .Do(_ => grid.Add(new UIBagGrid
            {
                // Over half the diagonal of the largest cell, so that there is no spot inside the bag where a drop fails to snap.
                CanPutInThreshold = 120,
                OutBackPercent = 45,
                _txtFlyPrice = grid.Part<UILabel>("FlyPrice"),
                _packedBurst = grid.Part<ParticleEmitter>("PackedBurst"),
                _room = room,
                _animator = motion,
                _trim = new(2 * Rim, 2 * Rim + HandleHeight),
                _largestScale = LargestScale,
            }));
    }

    /// <summary>
    /// Both motions bring Sway back to rest, since 1 - t fades the shake to nothing and the cheer
    /// ends at scale 1 and height 0. Otherwise the bag would stay askew after playing.
    /// </summary>
    static Animator BagMotion() => new()
    {
        States =
        [
            Motion.Once(UIBagGrid.RefuseState, 0.35f).MoveX("Sway", t => 12 * (1 - t) * Motion.Wave(t, cycles: 3)),
            Motion.Once(UIBagGrid.CheerState, 0.8f)
                .Squash("Sway", (0, 1), (0.1f, 0.92f), (0.26f, 1.06f), (0.5f, 0.95f), (0.65f, 1.02f), (0.8f, 1))
                .MoveY("Sway", (0, 0), (0.1f, -20), (0.3f, 70, Ease.OutQuad), (0.5f, 0, Ease.InQuad)),
        ],
    };

    // The grid gets its size from the level. The weave is tiled at the pitch of the cells, so it fits every size.
    static UIRect Grid() =>
        Group("", default,
            Picture("Bag/handle", (400, 150)).On(Top, 0, Rim + 34),
            Sliced("Bag/frame", default).Stretched(-Rim - 6, -Rim - 30, -Rim - 6, -Rim),
            Weave("weave_across", new(0, 1), new(1, 1), new(0, 40)), Weave("weave_across", new(0, 0), new(1, 0), new(0, -40)),
            Weave("weave_down", new(0, 0), new(0, 1), new(-40, 0)), Weave("weave_down", new(1, 0), new(1, 1), new(40, 0)),
            Corner(TopLeft, 0), Corner(BottomLeft, 90), Corner(BottomRight, 180), Corner(TopRight, 270),
            Picture("Bag/strap", (64, 88)).On(Top, -166, 52), Picture("Bag/strap", (64, 88)).On(Top, 166, 52),
            Picture("Bag/clasp", (120, 92)).On(Bottom, 0, -52),
            Layer("", [.. Enumerable.Range(0, UIBagGrid.DEFAULT_DIM * UIBagGrid.DEFAULT_DIM).Select(_ => Cell())])
                .With(new UIGrid { CellSize = new(UIBagGrid.CELL_SIZE), Gap = new(BagPieces.Gap) }),
            UIEffects.CoinHit("PackedBurst", 150).Set<ParticleEmitter>(burst => burst.PlayOnEnable = false),
            Headline("", 68, (300, 90)).Named("FlyPrice").Tinted(Palette.Gold));

    /// <summary>
    /// Anchored along a whole side, the strip is that side plus Gap long. Three cells measure 3 *
    /// Pitch - Gap, so the strip is exactly 3 * Pitch and holds whole tiles. Equal X means that it
    /// runs upright.
    /// </summary>
    static UIRect Weave(string art, Vector2 from, Vector2 to, Vector2 offset) =>
        Sliced($"Bag/{art}", from.X == to.X ? (44, BagPieces.Gap) : (BagPieces.Gap, 44)).Set<UIImage>(image => image.Mode = ImageMode.Tiled)
            .Do(strip => (strip.AnchorMin, strip.AnchorMax, strip.AnchoredPosition) = (from, to, offset));

    /// <summary>
    /// Doubling and taking 1 maps 0 and 1 to -1 and 1, so each corner piece moves 12 pixels
    /// outwards: the top left one by (-12, 12).
    /// </summary>
    static UIRect Corner(Vector2 corner, float turn) =>
        Picture("Bag/corner", (120, 120)).On(corner, (corner.X * 2 - 1) * 12, (corner.Y * 2 - 1) * 12).Turned(turn);

    /// <summary>
    /// No sizes here, because the UIGrid round the cells sets them. The light starts hidden and the
    /// shade clear, so at first only the face shows.
    /// </summary>
    static UIRect Cell()
    {
        var light = Picture("Bag/cell_lit", default).Stretched().Hidden();
        var shade = Picture("Bag/cell", default).Stretched().Tinted(Color.Clear);
        return Picture("Bag/cell", default, light, shade)
            .With(cell => new UIBagGridCell { _face = cell.Get<UIImage>(), _image = shade.Get<UIImage>(), _light = light });
    }

    static UIRect Tray()
    {
        // Both rows come from SlotRow, so their gap and padding agree and each frame can lie right
        // behind its slot. The hidden Well goes to the follower as _tmpItem.
        var (frame, slots) = (Well(BagPieces.SlotSize).Hidden(), SlotRow());
        var view = new UIScrollView { Content = slots, Horizontal = true, Vertical = false };
        var frames = SlotRow().With(new UIBagPickedUpSeafoodsScrollViewFollower { _tmpItem = frame, _followingScrollView = view });
        var list = Group("PickedUpSeafoods", (1080, 340), frame, frames, slots)
            .Blocking().With(view).With(new UIBagPickedUpSeafoodsController { _scrollView = view });
        // Between places the outer group by screen height, and the inner one slides in without
        // disturbing that.
        return Group("", default, Group("", default, Picture("BagScene/tray", (1080, 380)).At(0, -12), list).SlidesIn(0, -600, 0.08f));
    }

    static UIRect SlotRow() =>
        Group("", (0, BagPieces.SlotSize.Height)).At(Left, 0, 4)
            .With(new UIRow { Gap = SlotGap, Padding = new(20, 0, 20, 0) }).With(new UIFitter { FitsWidth = true });

    /// <summary>
    /// The face starts as Pack_btn_grey in place of the kit's coral sprite. Text and TextGrey lie
    /// on the same spot, so with both on, the later covers the earlier.
    /// </summary>
    static UIRect PackButton() =>
        Group("", default,
            Button("BtnPack", Hue.Coral, (460, 156),
                    Headline("Pack", 76, (400, 110)).Named("Text"),
                    Headline("Pack", 76, (400, 110)).Named("TextGrey").Tinted(Color.Hex(0xE6DFF0)))
                .Set<UIImage>(face => face.Sprite = Art("Bag/Pack_btn_grey")).FromAtlas("Bag")
                .Set<UIButton>(button => button.Dims = false).SlidesIn(0, -400, 0.14f));
}

/// <summary>
/// Leaves the adapter's type at its default; Bag, which needs scaling, builds its own adapter with
/// AdaptType.Scale.
/// </summary>
file static class Spreading
{
    /// <summary>At the first height on the shortest screen, and at the second on a tall one.</summary>
    public static UIRect Between(this UIRect rect, float shortY, float tallY) =>
        rect.With(new UIBagAdapter { _minVal = shortY, _maxVal = tallY });
}
