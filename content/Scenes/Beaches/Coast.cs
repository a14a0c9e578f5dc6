namespace LowTide.Content.Shore;

public enum Terrain { Sand, Rock, Mud }

/// <summary>The ground, water, light and props that a chapter's beaches share. Colours are 0xRRGGBB.</summary>
public sealed record Coast(string Name, Terrain Terrain)
{
    /// <summary>The ground is mottled between the first two colours. The third is where it is wet, the fourth grows on it.</summary>
    public required (int Light, int Dark, int Wet, int Growth) Ground { get; init; }

    public required (int Shallow, int Middle, int Deep) Water { get; init; }

    /// <summary>Water covers everything but sandbars.</summary>
    public bool IsFlooded { get; init; }

    public int Foam { get; init; } = 0xFFFFFF;

    /// <summary>The net of light on the water.</summary>
    public Color Net { get; init; } = Color.Hex(0xE0FFF4, .26f);

    /// <summary>On finds, tools and props.</summary>
    public Light Light { get; init; } = Light.Day;

    /// <summary>Darkens the ground and the props, but not the finds.</summary>
    public Vector3 Dusk { get; init; } = Vector3.One;

    /// <summary>The large props that frame each room.</summary>
    public required Prop[] Frame { get; init; }

    public required Prop[] Plants { get; init; }

    /// <summary>Strewn about, and too small to be taken for finds.</summary>
    public required Prop[] Bits { get; init; }

    /// <summary>What drifts through the air of each room.</summary>
    public Func<ParticleStream[]> Air { get; init; } = () => [];

    public string TileLocation => $"Scene/Tiles/{Name}";
}
