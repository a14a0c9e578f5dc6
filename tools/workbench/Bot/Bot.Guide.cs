namespace LowTide.Workbench;

// STAND-IN
public sealed partial class Bot
{
    /// <summary>A guide has the screen, and the player can only do as it says.</summary>
    static bool IsGuided => false;

    public void FollowGuide() => Await(() => !IsGuided);
}
