namespace Corvane;

/// <summary>One named clip of a model.</summary>
public sealed class AnimState(ClipGraph graph, Clip? clip, string name, int layer) : AnimNode(SourceOf(graph, clip ?? new()))
{
    public string Name => name;

    public int Layer => layer;

    /// <summary>In seconds, at the current speed.</summary>
    public float ClipLength => clip is null ? 0 : Speed == 0 ? float.PositiveInfinity : clip.Length / Speed;

    public float NormalizedTime
    {
        get => clip is { Length: > 0 } ? Time / clip.Length : 1;
        set
        {
            if (clip is not null) Time = clip.Length * value;
        }
    }

    /// <summary>Belongs to the clip, so setting it affects every model that shares the clip.</summary>
    public WrapMode WrapMode
    {
        get => clip?.Wrap ?? WrapMode.Default;
        set => clip?.Wrap = value;
    }

    public override void PlayNode()
    {
        if (WrapMode is WrapMode.Once or WrapMode.ClampForever) Time = 0;
        base.PlayNode();
    }

    static ClipSource SourceOf(ClipGraph graph, Clip clip) =>
        new(graph, clip) { Duration = clip.Wrap == WrapMode.Once ? clip.Length : double.PositiveInfinity };
}
