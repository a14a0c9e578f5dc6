namespace LowTide.Engine;

/// <summary>Lets an object be thrown. It flies until it falls back to the height it left from, and collides with nothing.</summary>
public sealed class RigidBody : Component
{
    /// <summary>Downwards, in units per second squared. With 0 the object keeps its velocity.</summary>
    public float Gravity = 9.81f;

    Vector3 _velocity;
    Vector3? _restPosition;
    float _ground;

    /// <summary>In the world, in units per second.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            if (!IsFlying) _ground = Owner.Position.Y;
            _restPosition ??= Owner.LocalPosition;
            _velocity = value;
            IsFlying = value != Vector3.Zero;
        }
    }

    public bool IsFlying { get; private set; }

    protected override void OnAnimate()
    {
        if (!IsFlying) return;
        var fall = Vector3.UnitY * (Gravity * GameTime.Delta);
        var position = Owner.Position + (_velocity - fall / 2) * GameTime.Delta;
        _velocity -= fall;
        if (Gravity > 0 && _velocity.Y < 0 && position.Y <= _ground) (position.Y, _velocity, IsFlying) = (_ground, default, false);
        Owner.Position = position;
    }

    // A thrown part of a pooled model is back in its place when the model is next used.
    protected override void OnDisable()
    {
        if (_restPosition is { } rest) Owner.LocalPosition = rest;
        (_restPosition, _velocity, IsFlying) = (null, default, false);
    }
}
