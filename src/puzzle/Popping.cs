static class Popping
{
    /// <summary>Shows the object at the size that it is about to grow or shrink from.</summary>
    public static void ShowAtScale(this SceneObject node, float scale)
    {
        node.LocalScale = new(scale);
        node.Active = true;
    }
}
