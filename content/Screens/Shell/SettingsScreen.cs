/*
 * Describes the UISetting window: a dimmed background and a panel with two switches and two
 * buttons. Each Switch gets the names of its two marks, so that they can be shown and hidden apart
 * from each other. Music looks on when GoMusicOn is shown and ImgMusicOff, the slash over the
 * icon, is hidden.
 */
using static LowTide.Content.Kit;

namespace LowTide.Content;

public sealed class SettingsScreen : ICatalog
{
    public IEnumerable<Recipe> Recipes() =>
    [
        Window<UISetting>(() =>
        [
            Dim(),
            Panel((860, 940),
                Title("Settings", 600),
                CloseButton("BtnClose"),
                Column(gap: 28,
                    Switch("BtnMusic", "Music", "music", on: "GoMusicOn", off: "ImgMusicOff"),
                    Switch("BtnSound", "Sound", "sound", on: "GoSoundOn", off: "ImgSoundOff"),
                    Button("BtnPrivacy", "Privacy policy", Hue.Sea, 560, 128),
                    Button("BtnAgreement", "User agreement", Hue.Sea, 560, 128)).At(0, -10)),
        ]),
    ];

    // The switch is drawn off, and its "on" look is laid over that.
    static UIRect Switch(string name, string text, string icon, string on, string off) =>
        Well((700, 170),
            Picture("round_sun", (124, 131), Icon(icon, 80).At(0, 7), Icon("slash", 110).Named(off).At(0, 7)).At(Left, 26, -4),
            Text(text, 56, (240, 100), TextAlign.Left).Bold().At(Left, 176),
            Lever(Hue.Stone, "Off", side: -1).Holding(Lever(Hue.Leaf, "On", side: 1).Named(on).PopsIn()).At(Right, -26, -2))
            .Tappable(name).Clicking("toggle");

    /// <summary>
    /// The side mirrors the lever: 1 puts the text at -46 and the knob at 58, -1 puts them at 46
    /// and -58.
    /// </summary>
    static UIRect Lever(Hue hue, string text, float side) =>
        Sliced($"badge_{hue.Name}", (220, 104),
            Headline(text, 40, (110, 80)).At(-46 * side, 2),
            Picture("round_cream", (92, 97)).At(58 * side, -2));
}
