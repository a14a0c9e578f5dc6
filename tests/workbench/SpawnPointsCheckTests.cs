namespace LowTide.Tests.Workbench;

public class SpawnPointsCheckTests
{
    [Fact]
    public void MisplacedPointsAreNamed() => Sandbox.Run(() =>
    {
        const string points = """
            Id,Scene,Pos
            1,101,-0.3_0_-1.95
            2,101,2_0_-2.5
            3,101,-0.68_0_-2.52
            4,101,0.44_0_-3.7
            5,101,-2.4_0_-4.8
            """;
        using var rig = new ModuleRig(tables: new() { [EConfigType.Spawn] = points });
        var problems = Check.RunAll(rig, new());

        Assert.DoesNotContain(problems, problem => problem.StartsWith("Spawn 1:"));
        Assert.Contains("Spawn 2: it lies in no room of its scene", problems);
        Assert.Contains("Spawn 3: it is out of view or under a button", problems);
        Assert.Contains("Spawn 4: a prop is in its way", problems);
        Assert.Contains("Spawn 5: it is out of reach", problems);
    });

    // The flotsam of the lagoon in the middle row of Queen's Reef, where an old boot may lie: where it lay, where it lies now,
    // and the same place in the row by the sea, which has no arrow up the beach.
    [Fact]
    public void AFindThatReachesUpUnderTheArrowIsNamed() => Sandbox.Run(() =>
    {
        const string points = """
            Id,Scene,Pos,FirstPool,EventPool
            1,403,-2.45_0_-7.5,40356,40306
            2,403,-2.5_0_-7.45,40356,40306
            3,403,-2.45_0_-11.5,40356,40306
            """;
        using var rig = new ModuleRig(tables: new() { [EConfigType.Spawn] = points });
        var problems = Check.RunAll(rig, new());

        Assert.Contains("Spawn 1: the top of OldBoot is under a button", problems);
        Assert.DoesNotContain(problems, problem => problem.StartsWith("Spawn 2: the top"));
        Assert.DoesNotContain(problems, problem => problem.StartsWith("Spawn 3: the top"));
    });
}
