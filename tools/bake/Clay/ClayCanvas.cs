/*
 * Makers paint on this at double size, then Halved averages each block of two by two into one
 * pixel.
 */
namespace LowTide.Bake;

/// <summary>A picture in the making, at twice its final size. Colours are multiplied by their opacity.</summary>
sealed record ClayCanvas(int Width, int Height)
{
    public const int Fine = 2;

    public Vector4[] Pixels { get; } = new Vector4[Width * Height];

    public void PaintUnder(int pixel, Vector4 colour) => Pixels[pixel] += colour * (1 - Pixels[pixel].W);

    public Texture Halved()
    {
        // Four fine pixels become one of four bytes, so the lengths match when both sides are
        // even.
        var half = new Texture { Width = Width / Fine, Height = Height / Fine, Pixels = new byte[Pixels.Length] };
        for (var i = 0; i < half.Width * half.Height; i++)
        {
            // Top left of the block: at Width 8, i = 5 gives (1 * 8 + 1) * 2 = 18, column 2 of row
            // 2.
            var at = (i / half.Width * Width + i % half.Width) * Fine;
            var mean = Color.From((Pixels[at] + Pixels[at + 1] + Pixels[at + Width] + Pixels[at + Width + 1]) / 4).Packed();
            (half.Pixels[4 * i], half.Pixels[4 * i + 1], half.Pixels[4 * i + 2], half.Pixels[4 * i + 3]) = mean;
        }
        return half;
    }
}
