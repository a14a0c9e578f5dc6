namespace LowTide.Workbench;

// STAND-IN: delete each member when its screen arrives, and the file with the last.
public sealed partial class Bot
{
    static bool HasPits => false;

    public void Pump(bool free) => throw new NotSupportedException("There is no pit yet.");

    public void LeavePit() => throw new NotSupportedException("There is no pit yet.");
}
