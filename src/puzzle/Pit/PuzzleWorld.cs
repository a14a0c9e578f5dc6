// STAND-IN
public sealed class PuzzleWorld
{
    public void Init(int legendId) { }

    public void Update() { }

    public void Destroy() { }
}
