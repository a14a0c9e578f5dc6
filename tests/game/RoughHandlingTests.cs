/*
 * Plays real screens through GameRig to check moments between two stable states: a tap while a
 * window loads, and a crash in the middle of a pump.
 */
using Corvane.Window;

namespace LowTide.Tests.Game;

/// <summary>What quick fingers and sudden ends once did to the game.</summary>
public class RoughHandlingTests
{
    [Fact]
    public void ATapWhileAWindowLoadsDoesNotReachTheScreenUnderIt() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        // Taken before BtnSetting is tapped, since the second tap must hit this point while the
        // window is still loading.
        var begin = Rig.ScreenPoint(SceneObject.FindByName("BtnQuickBegin")!);
        game.Tap("BtnSetting");
        Assert.True(WindowManager.Instance.IsLoading());
        game.Tap(begin);
        game.RunUntil<UISetting>();

        Assert.Equal(nameof(NodeMain), FsmManager.Instance.CurrentNodeName);
    });

    [Fact]
    public void ACrashAtAnyFrameOfAPumpKeepsItsPriceAndItsFindsOrNeither() => Sandbox.Run(() =>
    {
        var disk = new MemoryPreferenceStore();
        using var game = GameRig.AtHome(new() { Preferences = new SaveWitness(disk) });
        GameRig.GivePumps(legendId: 1, pumps: 1);
        game.EnterPit(legendId: 1);

        // Equal pairs of market and puzzle texts count once. Two pairs, with the trophy in only
        // one, show that price and finds reached the disk together.
        HashSet<string> saves = [];
        game.Stepped += () => saves.Add($"{disk[Records.Market.GetStorageKey()]} {disk[Records.Puzzle.GetStorageKey()]}");
        game.Tap("BtnPump");
        game.RunUntil<UIPuzzleReward>();

        Assert.Equal(2, saves.Count);
        Assert.Single(saves, save => save.Contains("\"RewardTrophyIds\":[1]"));
    });
}
