namespace LowTide.Tests.Workbench;

public class ContentCheckTests
{
    [Fact]
    public void TheContentHasNoProblems() => Sandbox.Run(() =>
    {
        using var rig = new ModuleRig();
        Assert.Equal("", string.Join('\n', Check.RunAll(rig, new())));
    });

    [Fact]
    public void BrokenIdsLocationsAndKeysAreFound() => Sandbox.Run(() =>
    {
        using var rig = new ModuleRig(tables: new()
        {
            [EConfigType.Otherpool] = "Id,ObjectID\n1,-5",
            [EConfigType.Scene] = "Id,Res\n1,Atlantis",
            [EConfigType.Language] = "Id",
            [EConfigType.Task] = "Id,NextTask\n1,1",
        });
        var problems = Check.RunAll(rig, new());

        Assert.Contains("Otherpool 1: there is no object -5", problems);
        Assert.Contains("Scene 1: there is no Scene/Atlantis", problems);
        Assert.Contains("DataFishMarket.Boxes.cs: there is no language key UIFishMarket_UnlockShelf", problems);
        Assert.Contains("Task: the chain does not run from row 1 to an end", problems);
    });
}
