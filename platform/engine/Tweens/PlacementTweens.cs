namespace LowTide.Engine;

/// <summary>Tweens of where an object is, how it is turned and how large it is.</summary>
public static class PlacementTweens
{
    /// <summary>Kills every tween of this very object or component, also inside sequences, and whatever is tied to it.</summary>
    public static void KillTweens(this IMortal target) => Tween.KillAllOf(target);

    extension(SceneObject target)
    {
        /// <summary>To a world position.</summary>
        public Tween<Vector3> Move(Vector3 to, float seconds) =>
            new(target, () => target.Position, value => target.Position = value, to, seconds, Vector3.Lerp);

        public Tween<Vector3> MoveLocal(Vector3 to, float seconds) =>
            new(target, () => target.LocalPosition, value => target.LocalPosition = value, to, seconds, Vector3.Lerp);

        public Tween<float> MoveLocalX(float to, float seconds) => target.MoveLocalAxis(0, to, seconds);

        public Tween<float> MoveLocalY(float to, float seconds) => target.MoveLocalAxis(1, to, seconds);

        /// <summary>Adds to whatever else moves the object meanwhile.</summary>
        public Tween MoveLocalBy(Vector3 distance, float seconds)
        {
            var moved = Vector3.Zero;
            return new Tween<Vector3>(target, () => moved, MoveOn, distance, seconds, Vector3.Lerp);

            void MoveOn(Vector3 total)
            {
                target.LocalPosition += total - moved;
                moved = total;
            }
        }

        /// <summary>From where it is through the local points, in straight lines. Progress is measured in distance.</summary>
        public Tween MoveLocalAlong(IEnumerable<Vector3> points, float seconds) => new PathTween(target, [default, .. points], seconds);

        /// <summary>The shortest way to a world rotation, given as angles.</summary>
        public Tween<Quaternion> Rotate(Vector3 to, float seconds) =>
            new(target, () => target.Rotation, value => target.Rotation = value, Geometry.Euler(to), seconds, Turn);

        /// <summary>The shortest way to a local rotation, given as angles.</summary>
        public Tween<Quaternion> RotateLocal(Vector3 to, float seconds) =>
            new(target, () => target.LocalRotation, value => target.LocalRotation = value, Geometry.Euler(to), seconds, Turn);

        public Tween<Vector3> Scale(Vector3 to, float seconds) =>
            new(target, () => target.LocalScale, value => target.LocalScale = value, to, seconds, Vector3.Lerp);

        public Tween<Vector3> Scale(float to, float seconds) => target.Scale(new Vector3(to), seconds);

        /// <summary>Jolts the object to and fro around its local position, and leaves it there.</summary>
        /// <param name="strength">The farthest it strays along each axis.</param>
        /// <param name="swings">How many times it swings out.</param>
        /// <param name="randomness">By how many degrees a swing may miss the direction opposite to the one before.</param>
        /// <param name="snap">Keeps to whole units.</param>
        public Tween Shake(
            float seconds, Vector3 strength, int swings = 10, float randomness = 90, bool snap = false, bool fadeOut = true) =>
            new ShakeTween(target, ShakeTween.Swings(strength, swings, randomness, fadeOut), snap, seconds).Eased(Ease.Linear);

        Tween<float> MoveLocalAxis(int axis, float to, float seconds) => new(
            target, () => target.LocalPosition[axis], value => target.LocalPosition = target.LocalPosition.WithElement(axis, value),
            to, seconds, float.Lerp);
    }

    extension(UIRect target)
    {
        public Tween<Vector2> MoveAnchored(Vector2 to, float seconds) =>
            new(target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, to, seconds, Vector2.Lerp);

        /// <summary>To a <see cref="UIRect.SizeDelta"/>.</summary>
        public Tween<Vector2> Resize(Vector2 to, float seconds) =>
            new(target, () => target.SizeDelta, value => target.SizeDelta = value, to, seconds, Vector2.Lerp);
    }

    static Quaternion Turn(Quaternion from, Quaternion to, float progress) => Quaternion.Normalize(Quaternion.Slerp(from, to, progress));
}

/// <summary>The first of the points is a slot for the start position.</summary>
sealed class PathTween(SceneObject target, Vector3[] points, float seconds) : Tween(target, seconds)
{
    float _length;

    private protected override void Begin()
    {
        points[0] = target.LocalPosition;
        _length = points.Zip(points.Skip(1), Vector3.Distance).Sum();
    }

    private protected override void Apply(float progress) =>
        target.LocalPosition = progress >= 1 ? points[^1] : PointAt(progress * _length);

    Vector3 PointAt(float distance)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var leg = Vector3.Distance(points[i - 1], points[i]);
            if (leg > 0 && distance < leg) return Vector3.Lerp(points[i - 1], points[i], distance / leg);
            distance -= leg;
        }
        return points[^1];
    }
}

sealed class ShakeTween(SceneObject target, Vector3[] offsets, bool snap, float seconds) : Tween(target, seconds)
{
    Vector3 _rest;

    /// <summary>The offsets to pass through, with none at either end.</summary>
    public static Vector3[] Swings(Vector3 strength, int count, float randomness, bool fadeOut)
    {
        var offsets = new Vector3[Math.Max(1, count) + 2];

        // Starting along the strength itself keeps a shake on one axis from missing that axis.
        var direction = strength.NormalizedOrZero();
        for (var i = 1; i < offsets.Length - 1; i++)
        {
            var axis = new Vector3(Dice.Range(-1f, 1), Dice.Range(-1f, 1), Dice.Range(-1f, 1)).NormalizedOrZero();
            var stray = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(Dice.Range(-randomness, randomness)));
            direction = Vector3.Transform(-direction, stray).NormalizedOrZero();
            offsets[i] = direction * strength * (fadeOut ? 1 - (i - 1f) / (offsets.Length - 2) : 1);
        }
        return offsets;
    }

    private protected override void Begin() => _rest = target.LocalPosition;

    private protected override void Apply(float progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (offsets.Length - 1);
        var index = Math.Min((int)place, offsets.Length - 2);
        var offset = Vector3.Lerp(offsets[index], offsets[index + 1], place - index);
        target.LocalPosition = _rest + (snap ? Vector3.Round(offset) : offset);
    }
}
