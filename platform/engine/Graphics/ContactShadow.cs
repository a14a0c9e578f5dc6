namespace LowTide.Engine;

/// <summary>A soft oval on the ground under its owner, which fades as the owner is lifted. All of them cost one draw call.</summary>
public sealed class ContactShadow : Component
{
    const int BlotSide = 64;
    const float FadeHeight = 1.2f;

    static readonly Color Shade = Color.Hex(0x5A2F55);
    static readonly Vector3 AwayFromSun = new(-0.14f, 0, -0.1f);

    /// <summary>Along the owner's x and z, out to where the shadow has faded away.</summary>
    public Vector2 Size = new(0.5f);
    public float Opacity = 0.45f;

    /// <summary>In the world. An owner below it has its shadow at its own height.</summary>
    public float GroundHeight;

    static Shadows All => Stage.Current.Service<Shadows>();

    internal static void AddAll(WorldQuads quads, Camera camera)
    {
        foreach (var shadow in All.Running)
            if (camera.Draws(shadow.Owner.Layer)) shadow.AddTo(quads);
    }

    protected override void OnEnable() => All.Running.Add(this);

    protected override void OnDisable() => All.Running.Remove(this);

    void AddTo(WorldQuads quads)
    {
        var (position, scale) = (Owner.Position, Vector3.Abs(Owner.WorldScale));
        var lift = Math.Max(0, position.Y - GroundHeight);
        if (lift >= FadeHeight) return;

        var reach = Size * new Vector2(scale.X, scale.Z) / 2;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Owner.Angles.Y));
        var centre = position - Vector3.UnitY * lift + AwayFromSun * (Math.Min(reach.X, reach.Y) + lift);
        var color = Shade with { A = Opacity * (1 - lift / FadeHeight) };
        quads.Add(All.Blot, centre, new Vector3(cos, 0, -sin) * reach.X, new Vector3(sin, 0, cos) * reach.Y, color.Premultiplied());
    }

    static Texture MakeBlot()
    {
        var pixels = new byte[BlotSide * BlotSide * 4];
        for (var i = 0; i < BlotSide * BlotSide; i++)
        {
            var fromCentre = new Vector2(i % BlotSide, i / BlotSide) / (BlotSide - 1) * 2 - Vector2.One;
            var inside = Math.Max(0, 1 - fromCentre.LengthSquared());
            pixels.AsSpan(i * 4, 4).Fill((byte)(255 * inside * inside));
        }
        return new() { Width = BlotSide, Height = BlotSide, Pixels = pixels };
    }

    sealed class Shadows
    {
        public Roster<ContactShadow> Running { get; } = new();

        public Sprite Blot => field ??= new() { Texture = MakeBlot() };
    }
}
