/*
 * Lays out the timed tapping challenge: a nameplate at the top, a bar with a moving cursor, a
 * large button below it and two hidden results. Recipes puts the window together and the other
 * methods each build one part, handing the game's components direct references to the images and
 * emitters they drive. PopIn gives the parts a common entrance, and its delays bring the button in
 * after the bar and the video button last.
 */
using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>The boss has the middle of the screen. All that the player must watch lies together below it.</summary>
public sealed class ChallengeScreen : ICatalog
{
    /// <summary>
    /// The board, the bar and the cursor's starting point all derive from this, so they change
    /// together.
    /// </summary>
    const float BarWidth = 860;

    /// <summary>
    /// The middle point lies above 1, so a value that follows this curve passes its target by 12
    /// percent just after halfway and then settles back.
    /// </summary>
    static readonly Curve Overshoot = Curve.Through((0, 0), (0.55f, 1.12f), (1, 1));

    /// <summary>
    /// TrimEnd drops the slash at the end of the folder constant and leaves a path without one as
    /// it is. The two results share one place on the screen, and both start hidden.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        .. DataRecipe.Folder<QTEAreaTapSO>(QTEAreaTapSO.Folder.TrimEnd('/')),
        Window<UIQTEAreaTap>(() =>
        [
            Layer("Showdown", Shade(640).At(Bottom), Shade(340).On(Top, 0, -170).Turned(180), BelowNotch(Nameplate().On(Top, 0, -170)))
                .With(new UIGroup()).With(new UIAppear { FromAlpha = 0 }),
            AboveHomeBar(
                BarPanel().On(Bottom, 0, 500),
                PopIn(Group("", default, TapButton()), delay: 0.15f).On(Bottom, 0, 206),
                VideoButton("BtnVideo", "Win", 310).On(BottomRight, -180, 190).PopsIn(0.3f),
                Result("WinObj", "Caught!", "One for the bag!", Hue.Coral, UIEffects.Confetti("", 760), UIEffects.StarBurst("", 420)),
                Result("LoseObj", "Too slippery!", "Tap it to try again.", Hue.Stone, UIEffects.Splash("", 420))),
            Countdown(),
            Group("Params", default).With(new UIQTEAreaTapParams
            {
                PullBossParam = new() { MoveDuration = 0.12f, MoveVec = new(0, 0.1f, 0.12f), Curve = Streams.Swell },
            }),
        ]),
    ];

    /// <summary>
    /// The aspect is released so that one picture can stretch to different heights. The upper shade
    /// is the same picture turned upside down.
    /// </summary>
    static UIRect Shade(float height) => Picture("Challenge/shade", (1500, height)).Set<UIImage>(image => image.KeepAspect = false);

    /// <summary>
    /// Opacity is full after .15 seconds while the scale runs on to .35, so the part can be seen
    /// during its bounce. A fromScale above 1 makes it shrink into place, as the nameplate does
    /// from 1.8.
    /// </summary>
    static UIRect PopIn(UIRect part, float delay = 0, float fromScale = 0.5f) => part.With(new UIGroup()).With(new UIQTETweener
    {
        _delay = delay,
        _fromScale = fromScale,
        _toScale = 1,
        _scaleDuration = 0.35f,
        _toAlpha = 1,
        _alphaDuration = 0.15f,
        _easeCurve = Overshoot,
    });

    static UIRect Nameplate() =>
        PopIn(Group("", default, Title("Big catch", 900, Hue.Plum, "BossName"), Badge("BOSS", Hue.Coral, 180).At(0, 72)), fromScale: 1.8f);

    // It fills the second before the first round.
    static UIRect Countdown() =>
        Group("", default, Headline("Get ready!", 120, (1000, 170)).Named("Ready").Tinted(Palette.Gold)).On(Top, 0, -420)
            .Playing(Motion.Hold("count", 1.1f)
                .Scale("Ready", (0, 2), (0.25f, 1, Ease.OutBack), (0.8f, 1.06f), (1, 1.4f))
                .Fade("Ready", (0, 0), (0.12f, 1), (0.8f, 1), (1, 0))
                .Show("Ready", until: 1));

    /// <summary>
    /// The entrance scales the outer group, while the hit and miss motions act on the board inside
    /// it. Keeping them on separate parts stops two animations from writing the same scale.
    /// </summary>
    static UIRect BarPanel() =>
        PopIn(Group("BarPanel", default,
            Row(gap: 6, Picture("Challenge/Boss_icon_02", (96, 96)).FromAtlas("Challenge")).Named("Points").At(0, 196),
            Sliced("Challenge/board", (BarWidth + 170, 244), Headline("Pull when the needle is on green", 40, (800, 56)).At(0, -54), Bar())
                .With(new Animator { States = [Thump(), Rattle()] })));

    /// <summary>
    /// It begins and ends at scale 1, so the board is left at its normal size after a hit.
    /// </summary>
    static Motion Thump() => Motion.Once("hit", 0.25f).Scale("", (0, 1), (0.05f, 1.06f), (0.25f, 1, Ease.OutBack));

    /// <summary>
    /// The factor 1 - t makes the shake die away, from a reach of 22 at the start to 11 halfway and
    /// 0 at the end, so the board stops where it began.
    /// </summary>
    static Motion Rattle() => Motion.Once("miss", 0.35f)
        .MoveX("", t => 22 * (1 - t) * Motion.Wave(t, cycles: 4))
        .Tint("", (0, Color.Hex(0xFF6A6A)), (0.35f, Color.White));

    static UIRect Bar()
    {
        // One emitter is both placed in the bar and handed to Area, whose component keeps it as
        // its hit effect. A second call here would give the component an emitter that is not on
        // the screen. As it sits beside the area and not inside it, hiding the area does not hide
        // the flash.
        var flash = UIEffects.Custom("", Streams.Flash(200, Color.White), Word("hit")).Hidden();
        return Group("BarRect", (BarWidth, 100), flash, Area(flash), Cursor()).At(0, 33);
    }

    // Its effects are brief and thin: the player is already aiming at the next area, or at this one again.
    static UIRect Area(UIRect flash) =>
        Group("TapAreaPrefab", default,
                Sliced("Challenge/area", (120, 116)).Named("Green").With(new UIAppear { FromScale = 0.6f }),
                UIEffects.StarBurst("Perfect", 210, quick: true),
                UIEffects.Custom("Missed", Streams.Ring(150, Palette.Coral, 0.35f), Streams.Streaks(8, 200, Palette.Coral), Word("miss")))
            .With(area => new UIQTETapAreaItem
            {
                _areaImage = area.Part<UIImage>("Green"),
                _perfectParticle = area.Part<ParticleEmitter>("Perfect"),
                _missParticle = area.Part<ParticleEmitter>("Missed"),
                _hitParticle = flash.Get<ParticleEmitter>(),
            })
            .Hidden();

    // It leaps up above the stars, where it hides neither them nor the next area.
    static ParticleStream Word(string word) => new()
    {
        Sprite = Art($"Challenge/word_{word}"),
        Burst = 1,
        Life = 0.6f,
        Size = 300,
        Aspect = 0.4f,
        Offset = new(0, 170, 0),
        Tilt = 0,
        Speed = 900,
        Drag = 7,
        Angle = (-8, 8),
        Growth = Curve.Through((0, 0.4f), (0.2f, 1.1f), (0.4f, 1), (1, 1)),
        Opacity = Streams.FadeLate,
    };

    /// <summary>
    /// It starts at -430, the left end of the 860-wide bar. The shadow is a hidden child, and the
    /// component receives a reference to it.
    /// </summary>
    static UIRect Cursor() =>
        Picture("Challenge/cursor", (58, 180), Picture("Challenge/cursor_shadow", (58, 180)).Named("Shadow").Hidden())
            .Named("Cursor").At(-BarWidth / 2, 26)
            .With(cursor => new UIQTEAreaTapCursor { _shadowObj = cursor.Part("Shadow") });

    // It takes taps well beyond its picture: the player's eyes are on the bar.
    static UIRect TapButton() =>
        Group("", (420, 400),
                Picture("Challenge/button_spent", (330, 340)).Named("Spent").Set<UIImage>(image => image.Enabled = false),
                Picture("Challenge/button_ready", (330, 340)).Named("Charged").Set<UIImage>(image => image.Fill = ImageFill.Clockwise),
                Headline("Pull!", 84, (280, 120)).At(0, 16))
            .Tappable("BtnTap").Set<UIButton>(button => button.Dims = false)
            .With(button => new UIQTEAreaTapBtn
            {
                _normalImage = button.Part<UIImage>("Charged"),
                _grayImage = button.Part<UIImage>("Spent"),
            });

    /// <summary>
    /// The ribbon picture is chosen by the hue's name, so a new hue needs a ribbon of that name.
    /// Effects come first among the children, ahead of the ribbon and the text, and the list may be
    /// empty. Placing and hiding apply to the whole group that PopIn returns.
    /// </summary>
    static UIRect Result(string name, string verdict, string line, Hue hue, params UIRect[] effects) =>
        PopIn(Group(name, default,
            [
                .. effects,
                Sliced($"ribbon_{hue.Name}", (860, 160), Headline(verdict, 80, (660, 130)).At(0, 20)).Scaled(1.15f),
                Headline(line, 52, (960, 80)).At(0, -150),
            ]), fromScale: 0.3f)
            .On(Bottom, 0, 440).Hidden();
}
