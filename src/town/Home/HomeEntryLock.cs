/// <summary>Shades a building and hangs a padlock on it while its feature is locked.</summary>
public sealed class HomeEntryLock : Component
{
    static readonly Color Shade = Color.Hex(0xE4DCF0);

    public UnlockType Feature;
    public UIImage Building = null!;
    public SceneObject Padlock = null!;

    protected override void OnCreate()
    {
        Padlock.Active = !UITools.GetUnlocked(Feature);
        if (Padlock.Active) Building.Color = Shade;
    }
}
