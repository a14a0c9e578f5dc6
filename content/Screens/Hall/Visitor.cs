/*
 * Models a stout figure in clay and puts the same figure on screen as a walking, speaking
 * character. Recipes renders six parts in three views, and Cutout later loads those pictures by
 * the same names and stacks them in the order of Parts. Animations then builds clips that turn,
 * lift or squash the parts by path, such as "Side/NearLeg", so a name in Views or Parts ties
 * together picture file, layer and clip. Walker assembles the layers, the skeleton and two speech
 * bubbles, and hands them to the component that drives them.
 */
using static LowTide.Content.Anatomy;
using static LowTide.Content.Clay;
using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>A stout day-tripper with a camera. Each of his three views is a cut-out of six parts, all framed alike.</summary>
public sealed class Visitor : ICatalog
{
    /// <summary>
    /// The aspect follows the framing cylinder in Recipes: 2.62 units tall at 100 pixels a unit
    /// gives 262.
    /// </summary>
    const int Width = 180, Height = 262;
    const int Skin = 0xFFC09A, Whiskers = 0xF1ECFA, Coat = 0x22B39A, Straw = 0xFFD36B, Trousers = 0x4A56A8;
    const float StrideSeconds = 0.8f;

    /// <summary>
    /// The name goes into the picture path, the layer name and the clip paths, so a rename must
    /// also reach the strings in Animations.
    /// </summary>
    static readonly (string Name, float Yaw)[] Views = [("Front", 0), ("Side", -68), ("Back", 180)];

    // From back to front in the side view. A joint is a fraction of the picture's height.
    static readonly (string Name, Func<Shape> Shape, float Joint)[] Parts =
    [
        ("FarArm", () => Arm().Flipped(), 0.5f),
        ("FarLeg", () => Leg().Flipped(), 0.27f),
        ("NearLeg", Leg, 0.27f),
        ("Body", Body, 0.27f),
        ("NearArm", Arm, 0.5f),
        ("Head", Head, 0.55f),
    ];

    /// <summary>
    /// Three views of six parts give 18 pictures. The path must match the one in Cutout, apart from
    /// the "UITexture/" prefix.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
        from view in Views
        from part in Parts
        select new ClayPicture($"UITexture/Visitor/{view.Name}{part.Name}", part.Shape, Width, Height)
        {
            // The frame is one fixed cylinder and not the part's own bounds, so a head and a leg
            // come out at the same scale and position and fit together when laid on top of each
            // other.
            Pitch = 8,
            Yaw = view.Yaw,
            Outline = 3,
            FramedAs = () => Cylinder(default, P(0, 2.62f), 0.7f, Skin),
        };

    /// <summary>The figure with his speech bubbles, placed by his feet.</summary>
    public static UIRect Walker() =>
        Kit.Group("", (Width, Height),
                Picture("shadow", (150, 60)).On(Bottom, 0, 22),
                Layer("Figure", [.. Views.Select(view => Cutout(view.Name))])
                    .With(new UISkeleton { Animations = Animations(), StartAnimation = "walk_right" }),
                Speech("Left"),
                Speech("Right").Do(bubble => bubble.Part("TextRight").Mirrored()))
            .Tappable("Visitor").At(Bottom).OwnCanvas(0).PopsIn().Set<UIButton>(button => button.Silent = true)
            .With(visitor => new UIExhibitionNPC
            {
                animation = visitor.Part<UISkeleton>("Figure"),
                speed = 0.85f,
                leftDialog = visitor.Part("BubbleLeft"),
                leftDialogT = visitor.Part<UILabel>("TextLeft"),
                rightDialog = visitor.Part("BubbleRight"),
                rightDialogT = visitor.Part<UILabel>("TextRight"),
            })
            .Hidden();

    /// <summary>
    /// The text starts empty and is reached by its name, Text plus side, which Walker looks up. The
    /// pivot at 0.82 of 560 leaves about 459 units to the left of the anchor and 101 to the right,
    /// so the bubble hangs mostly leftwards over its tail.
    /// </summary>
    static UIRect Speech(string side) =>
        Kit.Group($"Bubble{side}", default,
                Sliced("bubble", (560, 200), Text("", 38, (500, 160)).Named($"Text{side}").Bold().At(0, 4)).At(0, 34)
                    .Pivoted(new(0.82f, 0)),
                BubbleTail().At(0, 24))
            .On(Top).OwnCanvas(0).Hidden();

    /// <summary>
    /// Stretching gives the parts one shared rectangle, and the pivot at the joint makes a turn
    /// swing a leg from the hip instead of from the picture's middle. A leg's 0.27 of 2.62 units is
    /// about 0.71, close to its top at 0.72 in Leg.
    /// </summary>
    static UIRect Cutout(string view) => Layer(view,
        [.. Parts.Select(part => Picture($"Visitor/{view}{part.Name}", default).Named(part.Name).Pivoted(new(0.5f, part.Joint))
            .Stretched())]);

    /// <summary>
    /// Arms counter the legs in the side view: when the wave is 1, the near leg stands at 30 and
    /// the near arm at -32, with the far pair reversed. Walker starts on "walk_right", so that name
    /// has to stay in this list. There is no clip for walking left.
    /// </summary>
    static Clip[] Animations() =>
    [
        Walk("walk_right", "Side")
            .TurnZ("Side/NearLeg", t => 30 * Motion.Wave(t)).TurnZ("Side/FarLeg", t => -30 * Motion.Wave(t))
            .TurnZ("Side/NearArm", t => -32 * Motion.Wave(t)).TurnZ("Side/FarArm", t => 32 * Motion.Wave(t)),
        Tread("walk_front", "Front"),
        Tread("walk_back", "Back"),
        Idle("idle_right", "Side"),
        Idle("idle_front", "Front"),
        Idle("idle_back", "Back"),
    ];

    /// <summary>
    /// Sets the visibility of all three views in every clip, so none depends on what the clip
    /// before it left showing. For "Side" the chain is Hide("Front"), Show("Side"), Hide("Back").
    /// </summary>
    static Motion Seen(Motion motion, string view) =>
        Views.Aggregate(motion, (clip, each) => each.Name == view ? clip.Show(each.Name) : clip.Hide(each.Name));

    /// <summary>
    /// The body bobs twice per loop because a stride holds two steps, so one bob lasts 0.4 of the
    /// 0.8 seconds, while the head sways just once.
    /// </summary>
    static Motion Walk(string name, string view) => Seen(Motion.Loop(name, StrideSeconds), view)
        .MoveY(view, t => 3 * Motion.Wave(t, cycles: 2, shift: 0.25f))
        .TurnZ($"{view}/Head", t => 2.5f * Motion.Wave(t));

    /// <summary>Towards the viewer or away, where a step shows as a lifted foot and a waddle.</summary>
    static Motion Tread(string name, string view) => Walk(name, view)
        .TurnZ(view, t => 3 * Motion.Wave(t))
        .MoveY($"{view}/NearLeg", t => 17 * Motion.Bump(t, 0, 0.5f)).MoveY($"{view}/FarLeg", t => 17 * Motion.Bump(t, 0.5f, 1))
        .MoveY($"{view}/NearArm", t => -5 * Motion.Wave(t)).MoveY($"{view}/FarArm", t => 5 * Motion.Wave(t));

    /// <summary>
    /// Head and body move on the same bump, so he tilts his head as he breathes in; at a bump of 1
    /// the body is scaled by 1.03.
    /// </summary>
    static Motion Idle(string name, string view) => Seen(Motion.Loop(name, 1), view)
        .TurnZ($"{view}/Head", t => 10 * Motion.Bump(t))
        .Squash($"{view}/Body", t => 1 + 0.03f * Motion.Bump(t));

    /// <summary>
    /// The trouser leg reaches up to 0.72 while the body is cut at 0.52, and that overlap keeps the
    /// hip covered as the leg swings.
    /// </summary>
    static Shape Leg() =>
        Limb(.17f, .13f, Trousers, P(.2f, .72f), P(.21f, .2f)).Matte()
        + Egg(V(.22f, .11f, .09f), V(.16f, .12f, .27f), Ornaments.Walnut).Glossy();

    static Shape Arm() => Limb(.14f, .125f, Coat, P(.44f, 1.3f), P(.6f, .9f)).Matte() + Ball(P(.63f, .77f), .125f, Skin);

    static Shape Body()
    {
        // Only the strap is mirrored, as the call binds to the last Limb; the camera itself
        // already sits on the middle line.
        var camera = Block(V(0, .98f, .48f), V(.4f, .27f, .16f), .05f, Ornaments.Slate)
            + Ornaments.Disc(V(0, .98f, .59f), .1f, .1f, 0x9FE4FA)
            + Limb(.022f, .022f, Ink, V(.17f, 1.1f, .47f), V(.22f, 1.38f, .27f)).Mirrored();
        // The spots are looked up by height and by x plus 0.4 of z, so the pattern shifts with
        // depth instead of running straight back along the flanks.
        var belly = Egg(P(0, .98f), V(.5f, .54f, .46f), Coat).Painted(Ornaments.Ivory, p => Spots(V(p.X + p.Z * .4f, 0, p.Y), .2f, .22f));
        return belly.Above(.52f).Matte() + camera.Glossy();
    }

    static Shape Head()
    {
        // Taking the absolute x lets one distance test colour both cheeks: strongest within 0.06
        // of the point, gone beyond 0.17.
        var skull = Blend(.04f, Egg(P(0, 1.84f), V(.5f, .45f, .46f), Skin), Ball(P(.5f, 1.8f), .1f, Skin).Mirrored())
            .Painted(0xFF7F8B, p => .6f * Step(.17f, .06f, Vector3.Distance(p with { X = MathF.Abs(p.X) }, V(.34f, 1.72f, .32f))));
        var moustache = Limb(.085f, .035f, Whiskers, Curve(V(.05f, 1.66f, .46f), V(.2f, 1.61f, .43f), V(.34f, 1.69f, .38f))).Mirrored();
        // Seven balls run from 108 to 108 + 24 * 6 = 252 degrees, evenly about 180, which leaves
        // the face free.
        var hair = Blend(.03f, Many(7, i => Ball(Around(108 + 24 * i, .42f, 1.9f), .14f, Whiskers)));
        // The band's radius of 0.44 is just over the crown's 0.42, or it would vanish inside. The
        // hat is built around its own origin so that it can be tilted first and then lifted onto
        // the head.
        var hat = Cylinder(default, P(0, .06f), .66f, Straw) + Cylinder(default, P(0, .34f), .42f, Straw)
            + Cylinder(P(0, .05f), P(0, .18f), .44f, Ornaments.Scarlet);
        return skull + Ball(V(0, 1.78f, .49f), .11f, 0xFF9F8A) + (moustache + hair + hat.Turned(-12, 0, 0).At(0, 2.17f, -.03f)).Matte()
            + Eye(V(.18f, 1.93f, .37f), .1f, Forward, pupil: 50).Mirrored();
    }
}
