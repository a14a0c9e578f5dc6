/*
 * Builds the six rooms of the museum from one shared plan. For each entry in All, a Room yields
 * its panel, the picture of its pedestal and, below the top floor, its stairs. Build places the
 * booths, the visitor's path and the overlays in layers, most with a canvas of their own, and then
 * Wiring finds the named parts and hands them to UIExhibitionArea. Positions are written once in
 * picture coordinates, and Place converts and mirrors them, so new things should go through it.
 */
using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>The six exhibitions. They share one floor plan, mirrored on the middle floor so that the stairs meet.</summary>
public sealed class Rooms : ICatalog
{
    /// <summary>
    /// The name is part of asset paths: as written for the panel, in lower case for the backdrop,
    /// pedestal and stairs. Air is a function, so every build gets effects of its own.
    /// </summary>
    static readonly Room[] All =
    [
        new("Harbour", Floor: 0, Hue.Sea, Pedestals.Piling),
        new("Parlour", Floor: 1, Hue.Coral, Pedestals.TeaTable),
        new("Cove", Floor: 2, Hue.Wood, Pedestals.Keg) { Air = () => UIEffects.Twinkle("", 320, 160, 3).At(270, -60) },
        new("Study", Floor: 0, Hue.Leaf, Pedestals.Books),
        new("Palace", Floor: 1, Hue.Sea, Pedestals.Column) { Air = () => UIEffects.RisingBubbles("", 900, 2).At(0, -380) },
        new("Homecoming", Floor: 2, Hue.Plum, Pedestals.Cushion) { Air = () => UIEffects.Twinkle("", 800, 260, 2).At(0, 440) },
    ];

    public IEnumerable<Recipe> Recipes() => All.SelectMany(room => room.Recipes());
}

/// <summary>Places are given as in the room's picture: from its top left corner, with the stairs on the right.</summary>
sealed record Room(string Name, int Floor, Hue Trim, Func<Shape> Pedestal)
{
    const int Width = 1080, Height = 1300, TopFloor = 2;
    /// <summary>
    /// The pedestal is rendered and shown at this one size, so changing it here keeps the two in
    /// step.
    /// </summary>
    const int PedestalWidth = 250, PedestalHeight = 210, TrophySide = 290;

    // From the foot of a pedestal's picture to the foot of its trophy's.
    const float PedestalTop = 134;

    // The visitor passes in front of the back row's pedestals and behind everything of the front row.
    static readonly Vector2[] BackRow = [new(270, 810), new(600, 810)], FrontRow = [new(450, 1224), new(810, 1224)];
    /// <summary>
    /// Points are in walking order. The way in starts at x 200 and the way up ends at x 880, which
    /// are equally far from the middle, 540: after mirroring, both come to 340 on floors 0 and 1,
    /// so the visitor leaves one room where the next begins.
    /// </summary>
    static readonly Vector2[] WayIn = [new(200, 1205), new(200, 1050), new(270, 935), new(430, 925), new(620, 925), new(810, 915)];
    static readonly Vector2[] WayUp = [new(878, 850), new(880, 770), new(880, 90)];

    // Tinting these is much cheaper than laying a shade over the whole room.
    static readonly string[] Dimmed = ["Backdrop", "Beam", "Stand", "Plaque", "Missing"];

    /// <summary>Whatever drifts or glitters in it.</summary>
    public Func<UIRect>? Air { get; init; }

    string Key => Name.ToLowerInvariant();

    bool HasStairs => Floor != TopFloor;

    /// <summary>
    /// 1 on floors 0 and 2, and -1 on floor 1, which flips it.
    /// </summary>
    float Side => Floor % 2 == 0 ? 1 : -1;

    /// <summary>
    /// Build and Pedestal are handed over as functions, not called here. The backdrop, Hall/ and
    /// the key, isn't among these recipes and has to come from elsewhere.
    /// </summary>
    public IEnumerable<Recipe> Recipes()
    {
        yield return Piece($"{UIHallPage.PanelFolder}UIExhibitionArea_{Name}", Build);
        yield return new ClayPicture($"UITexture/Hall/pedestal_{Key}", Pedestal, PedestalWidth, PedestalHeight)
        {
            Pitch = 16,
            Shadow = true,
        };
        if (HasStairs) yield return Joinery.Stairs($"UITexture/HallProps/stairs_{Key}", Trim);
    }

    /// <summary>
    /// Layers are listed from back to front. Only the backdrop is flipped by its scale; everything
    /// else is moved by Place instead, so that texts stay readable.
    /// </summary>
    UIRect Build()
    {
        UIRect door = Layer("Door").OwnCanvas(0), booths = Layer("Booths").OwnCanvas(0);
        // Booths are numbered from 1, the back row first. The row is told by comparing positions,
        // so no spot may occur in both.
        foreach (var (index, spot) in BackRow.Concat(FrontRow).Index())
        {
            var stand = Stand();
            // The label is passed in because a back row's stand ends up outside its booth, where
            // the booth couldn't find it by name.
            var booth = Place(Booth(index + 1, stand.Part<UILabel>("TextNumber")), spot);
            // A back stand goes into the door layer, behind the visitor, and needs its own place
            // there. A front one goes into its booth, which is already placed, so it just stands
            // at the bottom.
            if (BackRow.Contains(spot)) Place(stand, spot).SetParent(door);
            else stand.At(Bottom).SetParent(booth.Part("Foot"));
            booth.SetParent(booths);
        }
        // Without Air the whole chain is skipped, SetParent included. Added after the back stands,
        // the effects lie in front of them but behind the booths.
        Air?.Invoke().SetParent(door);

        return HallScreen.Storey(Height,
                Picture($"Hall/{Key}", (Width, Height)).Named("Backdrop").Blocking().Do(picture => picture.LocalScale = new(Side, 1, 1)),
                door,
                booths,
                Layer("MaskLayer", Wraps()).OwnCanvas(0),
                Layer("Wall", Picture("Hall/beam", (Width, 96)).Named("Beam").At(Bottom, 0, -8)).OwnCanvas(0),
                Layer("RewardLayer", NameRibbon(), Place(RewardBadge(), new(190, 290))).OwnCanvas(0).With(new UIGroup()),
                Layer("npcPoints", [.. WayIn.Concat(HasStairs ? WayUp : []).Select(spot => Place(Group("", default), spot))]))
            .With(Wiring);
    }

    /// <summary>
    /// Runs once the room is complete, as it searches all of it by name. The images to tint are
    /// picked by the names in Dimmed: an image renamed without its entry there just stays bright.
    /// Trophies aren't listed and keep their colours.
    /// </summary>
    static UIExhibitionArea Wiring(UIRect room) => new()
    {
        boothsContent = room.Part("Booths"),
        OpenMask = room.Part("OpenMask"),
        lockButton = room.Part<UIButton>("BtnUnlock"),
        unlockMoney = room.Part<UILabel>("TextPrice"),
        notOpenNote = room.Part("NotOpenNote"),
        ShowID = room.Part<UILabel>("TextRoomNumber"),
        areaName = room.Part<UILabel>("TextRoomName"),
        rewardObj = room.Part("RewardLayer"),
        rewardButton = room.Part<UIButton>("BtnReward"),
        rewardImage = room.Part<UISprite>("ImageReward"),
        rewardText = room.Part<UILabel>("TextReward"),
        rewardedText = room.Part("Rewarded"),
        doorC = room.Part<UICanvas>("Door"),
        boothC = room.Part<UICanvas>("Booths"),
        maskC = room.Part<UICanvas>("MaskLayer"),
        wallC = room.Part<UICanvas>("Wall"),
        rewardC = room.Part<UICanvas>("RewardLayer"),
        wallMaskColor = Color.Hex(0x85769F),
        wallForMask = [.. room.AllBelow<UIImage>().Where(image => Dimmed.Contains(image.Owner.Name))],
    };

    /// <summary>
    /// Turns a point measured from the picture's top left into an offset from the middle of its
    /// lower edge. The spot (450, 1224) becomes (-90, 76), or (90, 76) on the mirrored floor.
    /// </summary>
    UIRect Place(UIRect thing, Vector2 foot) => thing.At(Bottom, (foot.X - Width / 2f) * Side, Height - foot.Y);

    UIRect Stand() =>
        Picture($"Hall/pedestal_{Key}", (PedestalWidth, PedestalHeight),
            Sliced("Hall/plaque", (76, 48), Text("", 34, (72, 48)).Bold().Named("TextNumber")).Named("Plaque").At(Bottom, 0, 52))
            .Named("Stand");

    /// <summary>
    /// The trophy is centred at 134 + 145 = 279, so its foot rests on the pedestal. The area that
    /// takes taps is 394 high, 30 less than the trophy's top.
    /// </summary>
    static UIRect Booth(int position, UILabel number) =>
        Group("", (TrophySide, PedestalTop + TrophySide - 30),
                Layer("Foot"),
                Group("", default, Exhibit()).On(Bottom, 0, PedestalTop + TrophySide / 2f))
            .Tappable($"Booth_{position}")
            .With(booth => new UIExhibitionBooth
            {
                showID = number,
                itemImg = booth.Part<UIImage>("Trophy"),
                placeholder = booth.Part("Missing"),
                incomeForShow = booth.Part("Income"),
                incomeText = booth.Part<UILabel>("TextGain"),
                effect = booth.Part("Glow"),
            });

    // A revealed trophy's rays have to lie behind it, and its stars fly out from there.
    static UIRect[] Exhibit() =>
    [
        Group("Glow", default, UIEffects.GlowRays("", 210), UIEffects.StarBurst("", 300)).Hidden(),
        Picture("Hall/cloche", (190, 200)).Named("Missing").At(0, -36),
        Picture(null, (TrophySide, TrophySide)).Named("Trophy"),
        Group("", default, IncomeLabel()).At(0, 70),
    ];

    static UIRect IncomeLabel() =>
        Group("Income", (150, 60), Icon("coin", 56).At(-40, 0), Headline("", 46, (110, 60), TextAlign.Left).Named("TextGain").At(50, 0))
            .With(new UIGroup());

    UIRect NameRibbon() =>
        Sliced($"ribbon_{Trim.Name}", (1020, 160),
            Picture("round_sun", (104, 110), Headline("", 60, (90, 90)).Named("TextRoomNumber").At(0, 7)).At(-376, 14),
            Headline("", 64, (700, 100)).Named("TextRoomName").At(50, 18)).Scaled(0.72f).On(Top, 0, 18);

    /// <summary>
    /// Reward and Yours! are written in the same place, so showing Rewarded calls for hiding
    /// TextReward.
    /// </summary>
    static UIRect RewardBadge() =>
        Picture("Hall/rosette", (180, 230),
                Picture(null, (116, 116)).Named("ImageReward").FromAtlas("Kit").At(0, 28),
                Headline("Reward", 38, (190, 54)).Named("TextReward").At(0, -58),
                Group("Rewarded", default, Headline("Yours!", 38, (190, 54)).Tinted(Palette.Gold).At(0, -58), Icon("check", 70).At(60, 84)))
            .Tappable("BtnReward");

    // Below the room that the player looks at, the top of this one shows behind the piggy bank, so the sign hangs on
    // ropes long enough for its words to stay out of that strip.
    const float RopeLength = 120, SignHeight = 446 + RopeLength, Board = -RopeLength / 2;

    /// <summary>
    /// The sign's picture is 120 of rope above a board of 446, which puts the board's middle 60
    /// below the picture's own; Board is that offset, and the texts are placed from it. The button
    /// and the note nearly coincide, so only one of them can be shown at a time. The wraps block
    /// taps on the booths beneath.
    /// </summary>
    static UIRect Wraps() =>
        Layer("OpenMask",
            Picture("Hall/drape", (330, 1000)).At(Top, -375),
            Picture("Hall/drape", (330, 1000)).At(Top, 375).Mirrored(),
            Picture("Hall/dust_sheet", (300, 330)).At(Bottom, -470, 240),
            Picture("Hall/dust_sheet", (300, 330)).At(Bottom, 470, 260).Scaled(0.85f).Mirrored(),
            Picture("Hall/ropes", (1080, 250)).At(Bottom, 0, 70),
            Picture("Hall/hanging_sign", (520, SignHeight),
                Headline("Under wraps", 58, (460, 80)).Named("TextUnderWraps").At(0, Board + 8),
                Button("BtnUnlock", Hue.Sun, (420, 140),
                    Headline("Open", 50, (150, 80)).At(-110, 0),
                    Icon("coin", 68).At(4, 0),
                    Headline("", 50, (150, 80), TextAlign.Left).Named("TextPrice").At(120, 0)).At(0, Board - 118),
                Headline("Follow the legends further out to sea", 40, (440, 130)).Named("NotOpenNote").Tinted(Palette.Cream)
                    .At(0, Board - 108))
                .At(Top))
            .Blocking();
}
