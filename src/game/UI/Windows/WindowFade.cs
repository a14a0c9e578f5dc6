/// <summary>Lets a window that is closed or covered fade into the one that takes its place.</summary>
public sealed class WindowFade : Component
{
    /// <summary>Above every ordinary window, and below the tips, the guide and the loading screen.</summary>
    const int Order = 29000;

    public void Leave() => Afterimages.Leave(Owner, Order);

    protected override void OnDisable() => Leave();
}
