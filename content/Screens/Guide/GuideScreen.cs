/*
 * Builds the tutorial window and reads the guides that it plays. The window has a masked
 * background, Gran's speech panel, and a layer of tips with two pointing hands, one that taps and
 * one that shows a move. The hands share a finger and a caption bubble, and differ in what they
 * carry. No part is assigned to a field of UIGuide here, so check how it looks them up before
 * renaming a node.
 */
using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>The tutorial's overlay, and the guides themselves.</summary>
public sealed class GuideScreen : ICatalog
{
    /// <summary>
    /// Mistakes goes along with the guide folder as its check: it yields one message for each guide
    /// that has no steps, and nothing when all is well.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        Window<UIGuide>(() => [Background(), Dialog(), Layer("tips", Demonstration(), ClickHand())]),
        .. DataRecipe.Folder<GuideConfig>("GuideConfig", Mistakes),
    ];

    // A step of an unknown kind is refused as the file is read.
    static IEnumerable<string> Mistakes(GuideConfig config) =>
        config.guides.Where(guide => guide.steps.Count == 0).Select(guide => $"{guide.id} needs at least one step.");

    /// <summary>
    /// The button is there to take taps, not to look like one, so its sinking, dimming and sound
    /// are all turned off.
    /// </summary>
    static UIRect Background() =>
        Layer("Background", Layer("rectMat"))
            .With(new UIRawImage { Material = new() { Name = "GuideMask", Shader = Asset.At<Shader>("Shaders/GuideMask") } })
            .With(new UIButton { Sinks = false, Dims = false, Silent = true });

    /// <summary>
    /// Earlier children lie behind later ones, so the head comes before the panel. It reaches down
    /// to 290 - 188.5 = 101.5 while the panel reaches up to 165, which tucks its lower edge out of
    /// sight.
    /// </summary>
    static UIRect Dialog() =>
        Group("dialogs", (1000, 300),
            Picture("Speakers/gran", (330, 377)).Named("head").FromAtlas("Speakers").At(-330, 290),
            Sliced("panel", (1020, 330),
                Text("", 44, (880, 200), TextAlign.Left).Named("dialogTxt")
                    .With(new UITypeWriterEffect { enableEff = true, speed = 60 }).At(0, 10)),
            Badge("Gran Winnie", Hue.Coral, 290).At(-20, 160),
            TapPrompt().At(290, -136)).PopsIn().Announced("talk");

    /// <summary>
    /// The motion finds the arrow by the name Chevron, so the two strings have to stay the same.
    /// </summary>
    static UIRect TapPrompt() =>
        Sliced("badge_sea", (370, 68),
                Headline("Tap to continue", 36, (290, 64)).At(-22, 0),
                Icon("next", 44).Named("Chevron").At(144, 0))
            .Named("continueText").PopsIn(0.8f).Playing(Motion.Loop("nudge", 0.9f).MoveX("Chevron", t => 8 * Motion.Bump(t)));

    // Only taps that land on the target get through, so the hand can reach far enough to cover all of a wide one.
    static UIRect ClickHand() =>
        Group("clickhand", (190, 190),
                Group("", (620, 460)).With(new UIImage { Color = Color.Clear }),
                Group("clickEffect", default, UIEffects.Beacon(""), Group("Hand", default, Finger().Playing(Tapping()))),
                Caption("clickText"))
            .Blocking().With(new GuideEventHandler());

    /// <summary>
    /// The picture starts without an image, since what is to be moved depends on the step. It
    /// precedes the hand, so that the finger is drawn over it.
    /// </summary>
    static UIRect Demonstration() =>
        Layer("moveEffect",
            Picture(null, (256, 256)).Named("moveSeafood").Tinted(Color.White with { A = 0.55f }),
            Group("movehand", default, UIEffects.Beacon("", 80), Finger(), Caption("moveText").At(340, 30)));

    /// <summary>
    /// The name goes to the text inside, not to the bubble, so looking it up gives the label to
    /// write on.
    /// </summary>
    static UIRect Caption(string name) => Sliced("bubble", (380, 110), Text("", 42, (340, 90)).Named(name).Bold().At(0, 4)).PopsIn();

    static UIRect Finger() => PointingHand(168).Turned(18);

    /// <summary>
    /// The empty path means the finger itself. Both curves use the same bump, so travel and size
    /// change together: where it is 0 the finger rests at scale 0.92, and where it is 1 the finger
    /// has moved by (22, -44) at scale 1.06.
    /// </summary>
    static Motion Tapping() => Motion.Loop("tap", 1)
        .Move("", t => new Vector3(22, -44, 0) * Motion.Bump(t, 0, 0.85f))
        .Scale("", t => 0.92f + 0.14f * Motion.Bump(t, 0, 0.85f));
}
