namespace LowTide.Engine;

public enum DeviceKind { Unknown, Handheld, Console, Desktop }

/// <summary>What the host can tell about its machine, for developers to read. What it cannot tell is empty or 0.</summary>
/// <param name="Display">The resolution of the real display.</param>
public sealed record Hardware(
    string Id = "", string Name = "", DeviceKind Kind = DeviceKind.Unknown, int MemoryMegabytes = 0, Vector2 Display = default,
    float DotsPerInch = 0)
{
    public GraphicsHardware Graphics { get; init; } = new();
}

public sealed record GraphicsHardware(
    string Name = "", string Interface = "", string ShaderLevel = "", string Quality = "", int LargestTexture = 0, int LargestCubemap = 0,
    int MemoryMegabytes = 0, long AllocatedBytes = 0);
