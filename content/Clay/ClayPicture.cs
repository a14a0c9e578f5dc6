using System.Runtime.CompilerServices;

namespace LowTide.Content;

/// <summary>A sprite of a clay shape, framed to fill its size in screen pixels.</summary>
public sealed record ClayPicture(string Location, Func<Shape> Shape, int Width, int Height, [CallerFilePath] string SourceFile = "")
    : Recipe(Location, SourceFile)
{
    /// <summary>How steeply the viewer looks down: 0 is from the front and 90 from above.</summary>
    public float Pitch { get; init; } = 25;

    /// <summary>Turns the shape, so that its front faces to the viewer's left.</summary>
    public float Yaw { get; init; }

    /// <summary>Turns the picture clockwise.</summary>
    public float Roll { get; init; }

    /// <summary>The width of the ink line round the shape, in screen pixels.</summary>
    public float Outline { get; init; } = 4;

    /// <summary>Adds a soft shadow on the ground at y = 0, and rests the picture on its lower edge.</summary>
    public bool Shadow { get; init; }

    /// <summary>Fills the whole figure with this colour.</summary>
    public int? Silhouette { get; init; }

    /// <summary>Frames as for this other shape, so that the layers or poses of one figure line up.</summary>
    public Func<Shape>? FramedAs { get; init; }

    /// <summary>
    /// Rows of bag cells, '#' for one in use. The figure is tilted and stretched a little, to cover them as well as it can.
    /// </summary>
    public string[]? Cells { get; init; }

    /// <summary>Texture pixels to a screen pixel.</summary>
    public float Resolution { get; init; } = 1;
}
