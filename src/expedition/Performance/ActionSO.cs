/// <summary>A pickup performance: the tree of actions that plays when an object is tapped.</summary>
public sealed class ActionSO : Asset
{
    public int Id;

    /// <summary>A title for whoever edits it. The object table refers to <see cref="AssetName"/>.</summary>
    public new string Name = "";

    /// <summary>A particle that clings to the object while it lies on the beach; empty for none.</summary>
    public string Trail = "";

    public bool IsAttachObj;

    /// <summary>Played one after another.</summary>
    public List<ActionDataNode> Actions = [new()];

    public string AssetName => base.Name;
}

/// <summary>One action of a performance. Each kind reads only the fields that it needs.</summary>
[Saved]
public sealed class ActionDataNode
{
    public bool isFoldOut = true;
    public EActionNode Type;
    public Vector3 Angle;
    public float Time;
    public Vector3 Distance;
    public Vector3 Pos;
    public MoveToType MoveTo;
    public Curve Curve = new();
    public Vector3 RigidSpeed;
    public string AnimationName = "";
    public string PincerAnimationName = "";
    public string ParticleName = "";
    public bool IsParticleFollow;
    public bool UseRight;

    /// <summary>In a move, the object moves and not the tool. In a grab, the tool follows the object and not the other way round.</summary>
    public bool IsAttachObj;

    /// <summary>A sound under "Audio/UI/".</summary>
    public string ResName = "";

    public ECameraEffect CameraEffect;

    /// <summary>Takes the named particle away instead of spawning it.</summary>
    public bool IsRemove;

    /// <summary>In turn for a delay, together for a parallel; for a condition, the branch that won and the branch that lost.</summary>
    public List<ActionDataNode> Children = [];

    /// <summary>This node and all below it, each before its children.</summary>
    public IEnumerable<ActionDataNode> Tree() => Children.SelectMany(child => child.Tree()).Prepend(this);
}

public enum EActionNode
{
    None,
    Delay,
    Rotate,
    Force,
    MoveBy,
    MoveTo,
    Operate1,
    Operate2,
    Pickup1,
    Pickup2,
    Pickup3,
    Animation,
    Particle,
    Parallel,
    Reset,
    Condition,
    Audio,
    CameraEffect,
    ObjectDescription,
    End = 9999,
}

public enum MoveToType { LPut, RPut, Operate, Reach }

public enum ECameraEffect { Ink }
