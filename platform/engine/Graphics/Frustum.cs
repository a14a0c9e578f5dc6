namespace LowTide.Engine;

/// <summary>The space that a camera sees.</summary>
readonly struct Frustum(Matrix4x4 worldToClip)
{
    readonly Matrix4x4 _columns = Matrix4x4.Transpose(worldToClip);

    /// <summary>False only for a box that is surely out of sight.</summary>
    public bool Touches(Box box)
    {
        for (var axis = 0; axis < 3; axis++)
            if (IsOutside(box, _columns[3] + _columns[axis]) || IsOutside(box, _columns[3] - _columns[axis])) return false;
        return true;
    }

    static bool IsOutside(Box box, Vector4 plane) =>
        Vector4.Dot(plane, new(box.Centre, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Size / 2) < 0;
}
