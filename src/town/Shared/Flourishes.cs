/// <summary>Small motions that several screens share.</summary>
static class Flourishes
{
    extension(SceneObject node)
    {
        /// <summary>Shows the object at the size that it is about to grow or shrink from.</summary>
        public void ShowAtScale(float scale)
        {
            node.LocalScale = new(scale);
            node.Active = true;
        }

        /// <summary>Shows a hint that swells and shrinks for ever, in place of any earlier pulse, or else hides it.</summary>
        public void ShowPulsing(bool shown)
        {
            node.KillTweens();
            (node.LocalScale, node.Active) = (Vector3.One, shown);
            if (shown) node.Scale(1.2f, 0.75f).Eased(Ease.Linear).Delayed(0.1f).Yoyo();
        }
    }
}
