/*
 * Keeps the game's colours as 0xRRGGBB numbers in two forms. A Hue groups three strengths, which
 * KitFaces writes into its gradients and lips, while Palette offers single colours as ready Color
 * values. The two are not linked, so a shade that appears in both has to be changed in both.
 */
namespace LowTide.Content;

/// <summary>A colour in the three strengths that a raised face is painted with.</summary>
public sealed record Hue(string Name, int Light, int Main, int Lip)
{
    public static readonly Hue Coral = new("coral", 0xFF8A5C, 0xF2542D, 0xC23B2B);
    public static readonly Hue Sea = new("sea", 0x4FD0F0, 0x1899D6, 0x1470B0);
    public static readonly Hue Sun = new("sun", 0xFFE16B, 0xFFB62E, 0xDB860F);
    public static readonly Hue Leaf = new("leaf", 0x8EE06A, 0x43B85C, 0x2C8C50);
    public static readonly Hue Plum = new("plum", 0xC79BFF, 0x9A62E0, 0x7044B5);
    public static readonly Hue Wood = new("wood", 0xD69A5B, 0xB0713A, 0x7A4524);
    public static readonly Hue Cream = new("cream", 0xFFFBEF, 0xFFEFD0, 0xDDB987);

    /// <summary>For what cannot be used yet.</summary>
    public static readonly Hue Stone = new("stone", 0xCFC6DC, 0xA79BBC, 0x7F7298);

    /// <summary>The same, under a caption that is grey itself.</summary>
    public static readonly Hue Mist = new("mist", 0xFBF8FD, 0xE9E2F0, 0xB9AECB);

    /// <summary>
    /// Must stay below the hues: static fields are set in the order they are written, and above
    /// them it would gather nulls. Mist is not in it, so KitFaces.Recipes lists no Mist pictures.
    /// </summary>
    public static readonly Hue[] All = [Coral, Sea, Sun, Leaf, Plum, Wood, Cream, Stone];
}

public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x3B2440);
    public static readonly Color SoftInk = Color.Hex(0x7A5A72);
    public static readonly Color Shade = Color.Hex(0x2A1740);
    public static readonly Color Cream = Color.Hex(0xFFF3DC);
    /// <summary>
    /// Coral, Sea, Sun, Leaf and Wood repeat the Main of the hue of that name, and Gold repeats
    /// Hue.Sun.Light.
    /// </summary>
    public static readonly Color Coral = Color.Hex(0xF2542D);
    public static readonly Color Sea = Color.Hex(0x1899D6);
    public static readonly Color Sun = Color.Hex(0xFFB62E);
    public static readonly Color Gold = Color.Hex(0xFFE16B);
    public static readonly Color Leaf = Color.Hex(0x43B85C);
    public static readonly Color Wood = Color.Hex(0xB0713A);
    public static readonly Color Sand = Color.Hex(0xF3D9A4);
}
