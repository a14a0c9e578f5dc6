/*
 * Bakes four patterns into the channels of a square texture: grain, shaded relief, a net of cell
 * outlines and soft lumps. Make works out each pixel from its place in the tile. The patterns have
 * to join up across the tile's edges, so the period given to Paving.At equals the factor on the
 * place, and Lumps wraps its corners; changing one factor alone would leave a seam.
 */
using static System.MathF;
using static LowTide.Content.Clay;

namespace LowTide.Content.Shore;

/// <summary>The repeating texture of fine detail that Shore.glsl lays over a beach. Places in it run from 0 to 1.</summary>
static class GroundTile
{
    const int Side = 640;

    public static Texture Make(Terrain terrain)
    {
        var pixels = new PackedColor[Side * Side];
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = new Vector2(i % Side, i / Side) / Side;
            pixels[i] = new Color(.5f + Grain(terrain, p, i), .5f + Pattern(terrain, p), Net(p), .5f + .5f * Lumps(p, 14, 5)).Packed();
        }
        return GroundMap.AsTexture(pixels, Side, repeats: true);
    }

    static float Grain(Terrain terrain, Vector2 p, int pixel)
    {
        var speck = Paving.At(p * 46, 0, 46);
        // Shows a speck only in cells whose Lot is beyond about .55 either way. The sign makes it
        // light or dark, and the size grows with Lot: at .8 the speck begins .136 from the cell's
        // middle.
        var shown = Step(.55f, .6f, Abs(speck.Lot)) * Step(.17f * Abs(speck.Lot), .06f, speck.Middle) * Sign(speck.Lot);
        return (terrain == Terrain.Sand ? .028f : .018f) * Scatter(pixel * 7) + .012f * Lumps(p, 120, 1) + (shown > 0 ? .15f : .1f) * shown;
    }

    /// <summary>The light and shade on the terrain's small relief.</summary>
    static float Pattern(Terrain terrain, Vector2 p)
    {
        var towardsSun = new Vector2(.6f, .8f) / Side;
        var height = Height(terrain, p);
        return (height - Height(terrain, p + towardsSun)) * .85f + .05f * height;
    }

    static float Height(Terrain terrain, Vector2 p)
    {
        var bent = p + .012f * new Vector2(Lumps(p, 9, 2), Lumps(p, 9, 3));
        switch (terrain)
        {
            case Terrain.Sand:
                // The factors 15 and 3 are whole numbers, so the ridges meet at the tile's edges.
                var crest = Sin(Tau * (p.Y * 15 + p.X * 3 + .75f * Lumps(p, 5, 2) + .16f * Lumps(p, 13, 3)));
                return (crest + .25f * crest * crest) * (.42f + .25f * Lumps(p, 7, 4));
            case Terrain.Mud:
                return .75f * Step(-.02f, .11f, Paving.At(bent * 11, .12f, 11).Edge) - .6f;
            default:
                var pit = Paving.At(bent * 24, 0, 24);
                return .5f * Lumps(p, 26, 6) - .55f * Step(.2f, .3f, pit.Lot) * Step(.3f * pit.Lot + .03f, 0, pit.Middle);
        }
    }

    static float Net(Vector2 p)
    {
        var bent = p + .024f * new Vector2(Lumps(p, 11, 7), Lumps(p, 11, 8));
        var edge = Paving.At(bent * 8, .3f, 8).Edge;
        return (.75f * Step(.016f, -.03f, edge) + .25f * Step(.2f, 0, edge)) * (.62f + .38f * Lumps(p, 5, 9));
    }

    /// <summary>Smooth noise that has this many lumps across the tile, and repeats with it.</summary>
    static float Lumps(Vector2 p, int count, int seed)
    {
        // Bent places can fall a little below 0, where the casts would round the wrong way; adding
        // a whole tile prevents that.
        p = (p + Vector2.One) * count;
        var (x, y) = ((int)p.X, (int)p.Y);
        // The remainder makes the far edge reuse the near edge's corners. Count must not exceed
        // 157, or corners in neighbouring rows would share a number.
        float Corner(int right, int up) => Scatter((x + right) % count + (y + up) % count * 157 + seed * 40009);
        float Row(int up) => float.Lerp(Corner(0, up), Corner(1, up), Step(0, 1, p.X - x));
        return float.Lerp(Row(0), Row(1), Step(0, 1, p.Y - y));
    }
}
