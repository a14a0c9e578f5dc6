/*
 * Checks that building a rig over an object table loads the performances its rows name, and that a
 * name with no asset is reported while the others still load.
 */
namespace LowTide.Tests.Game;

public class StartupTests
{
    [Fact]
    public void EachNamedPerformanceLoadsOnceAndAMissingOneIsNamedWithoutStoppingTheRest() => Sandbox.Run(() =>
    {
        // Row 2 names nothing and rows 1 and 4 share a name; the exact list of problems below
        // shows that neither is reported.
        using var rig = new ModuleRig(tables: new() { [EConfigType.Object] = "Id,Performance\n1,dig\n2,\n3,nowhere\n4,dig\n5,ink" });

        // The resource system names the missing location and its missing bundle, and the loader the performance that goes without.
        Assert.Equal(
        [
            "Not found asset in patch manifest : Assets/GameRes/Performance/nowhere", "Not found element in patch manifest : ",
            "[Game] Cannot Find Performance nowhere",
        ], rig.TakeProblems());
        var performances = ScriptObjectManager.Instance;
        Assert.True(performances.IsDone);
        Assert.Equal(("dig", "ink"), (performances.GetPerformance("dig")?.AssetName, performances.GetPerformance("ink")?.AssetName));
        Assert.Null(performances.GetPerformance("nowhere"));
        Assert.Null(performances.GetPerformance(""));
    });
}
