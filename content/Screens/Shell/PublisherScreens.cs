/*
 * Builds one layer with the video card and the age form, and renders the creature pictures for the
 * card. Build makes both panels, then looks their parts up by name and hands them to a
 * LocalScreens together with the creature cards. Both panels start hidden and carry their own
 * opening motion.
 */
using LowTide.Publisher;
using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>The video card and the age question. They lie above every window.</summary>
public sealed class PublisherScreens : ICatalog
{
    /// <summary>
    /// The order of the layer's own canvas. It has to stay higher than that of the windows, or they
    /// would cover the questions.
    /// </summary>
    const int Order = 32000;

    /// <summary>
    /// Find is the key into Cast and also the picture's file name, while Name and Fact are shown as
    /// they stand. A new row gets its picture recipe and its card without further changes.
    /// </summary>
    static readonly (string Find, string Name, string Fact)[] Creatures =
    [
        ("ShoreCrab", "Shore Crab", "A crab that outgrows its shell climbs out of the back, legs and all, and grows a new one."),
        ("Starfish", "Starfish", "A starfish has a tiny eye at the tip of each arm, and no brain to tell what it sees."),
        ("Scallop", "Scallop", "A scallop swims by clapping its shells, and keeps watch with up to 200 eyes."),
        ("Plaice", "Plaice", "A plaice hatches with an eye on each side. Then one eye wanders over to join the other."),
        ("Shrimp", "Shrimp", "A shrimp keeps its heart just behind its head, and flees backwards with a flick of its tail."),
    ];

    /// <summary>
    /// The path here and the one that Build passes to Art must go on naming the same picture. The
    /// size matches the Creature picture on the card, 600 by 480.
    /// </summary>
    public IEnumerable<Recipe> Recipes() => Creatures.Select(creature =>
        new ClayPicture($"UITexture/Video/{creature.Find}", () => Cast.Named(creature.Find).Model().Portrait, 600, 480)
        { Pitch = 0, Outline = 7 });

    /// <summary>
    /// The names asked for here are the ones given in Video and Form, so rename a part in both
    /// places.
    /// </summary>
    public static UIRect Build() => Layer("Publisher", Video(), Form()).OwnCanvas(Order).With(screens => new LocalScreens
    {
        Video = screens.Part("VideoCard"),
        Creature = screens.Part<UIImage>("Creature"),
        Name = screens.Part<UILabel>("CreatureName"),
        Fact = screens.Part<UILabel>("Fact"),
        TimeBar = screens.Part<UIImage>("VideoTime"),
        Countdown = screens.Part<UILabel>("Countdown"),
        Skip = screens.Part<UIButton>("BtnSkipVideo"),
        Cards = [.. Creatures.Select(card => new CreatureCard { Picture = Art($"Video/{card.Find}"), Name = card.Name, Fact = card.Fact })],
        Form = screens.Part("AgeForm"),
        Adult = screens.Part<UIButton>("BtnAdult"),
        Minor = screens.Part<UIButton>("BtnMinor"),
        Cancel = screens.Part<UIButton>("BtnCancelForm"),
    });

    /// <summary>
    /// The creature, its name, the fact and the countdown are left empty, since their content
    /// varies from card to card. Motion values are offsets from the place set with At: the board
    /// starts 260 below its own -280 and ends at 0, which is -280 again.
    /// </summary>
    static UIRect Video() =>
        Layer("VideoCard",
            Backdrop("Loading/underwater"),
            UIEffects.RisingBubbles("", perSecond: 6).At(0, -600),
            Picture("glow", (900, 800)).Tinted(Color.White with { A = 0.6f }).At(0, 330),
            Picture(null, (600, 480)).Named("Creature").At(0, 340),
            Sliced("panel", (940, 480), Title("", name: "CreatureName", hue: Hue.Coral), Text("", 48, (780, 260)).Named("Fact").At(0, -20))
                .Named("Board").At(0, -280),
            Bar("VideoTime", Hue.Sun, (760, 76), Headline("", 42, (600, 76)).Named("Countdown")).At(0, -640),
            BelowNotch(
                Headline("Did you know?", 68, (600, 100), TextAlign.Left).At(TopLeft, 48, -48),
                Button("BtnSkipVideo", "Skip", Hue.Stone, 230, 116).At(TopRight, -36, -44)))
        .With(new UIGroup())
        .Playing(Motion.Hold("play", 5)
            .Fade("", (0, 0), (0.2f, 1))
            .Scale("Creature", (0, 0.3f), (0.5f, 1, Ease.OutBack))
            .MoveY("Creature", t => 26 * Motion.Wave(t, cycles: 3))
            .TurnZ("Creature", t => 7 * Motion.Wave(t, cycles: 2))
            .MoveY("Board", (0, -260), (0.45f, 0, Ease.OutBack)))
        .Hidden();

    /// <summary>
    /// The tinted layer comes first, so it darkens what lies behind without covering the board.
    /// Closing is a third way out, with a button of its own, apart from the two answers.
    /// </summary>
    static UIRect Form() =>
        Layer("AgeForm",
            Layer("").With(new UIImage { Color = Palette.Ink with { A = 0.7f } }),
            Sliced("panel", (900, 600),
                Title("One question"),
                CloseButton("BtnCancelForm"),
                Text("Are you 18 or older?\nYour answer stays on this computer.", 46, (740, 180)).At(0, 70),
                Row(gap: 36, Button("BtnMinor", "Not yet", Hue.Sea, 340), Button("BtnAdult", "Yes", Hue.Coral, 340)).At(Bottom, 0, 86))
                .Named("Board"))
        .Playing(Motion.Hold("open", 0.3f).Scale("Board", (0, 0.8f), (0.3f, 1, Ease.OutBack)))
        .Hidden();
}
