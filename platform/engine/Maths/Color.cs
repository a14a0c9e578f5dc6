/*
 * Keeps colours as floats, so blending and tinting run on whole vectors, and rounds to bytes only
 * when a colour is packed.
 */
namespace LowTide.Engine;

/// <summary>Components from 0 to 1, not multiplied by the opacity.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Red is the highest of the three bytes, so 0xFF8000 gives 255, 128 and 0. Higher bits are
    /// masked off, and opacity comes from alpha alone.
    /// </summary>
    public static Color Hex(int rgb, float alpha = 1) => Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) with { A = alpha };

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public readonly Vector4 ToVector() => new(R, G, B, A);

    public readonly PackedColor Packed() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    public readonly PackedColor Premultiplied() => new(Byte(R * A), Byte(G * A), Byte(B * A), Byte(A));

    /// <summary>
    /// The added half makes the cast round to the nearest, so 0.5 becomes 128.
    /// </summary>
    static byte Byte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}

/// <summary>A colour as vertices and textures hold it.</summary>
public record struct PackedColor(byte R, byte G, byte B, byte A);
