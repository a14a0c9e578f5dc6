/*
 * Shows that statics start anew in each run while captured locals carry over: total becomes 1 + 1.
 */
namespace LowTide.Tests.Workbench;

public class SandboxTests
{
    static int _runs;

    [Fact]
    public void EachRunHasFreshStaticsAndHandsBackWhatItCaptured()
    {
        var total = 0;
        Sandbox.Run(() => total += ++_runs);
        Sandbox.Run(() => total += ++_runs);
        Assert.Equal((2, 0), (total, _runs));
    }
}
