/*
 * Runs the content checks over the game's tables and compares the problems they report. The first
 * test uses the real tables and expects none. The others hand ModuleRig a few small replacement
 * tables, written as comma-separated text with faults put in on purpose, and look for the message
 * that each fault should cause.
 */
namespace LowTide.Tests.Workbench;

public class ContentCheckTests
{
    [Fact]
    public void TheContentHasNoProblems() => Sandbox.Run(() =>
    {
        using var rig = new ModuleRig();
        // Joining the problems into one text makes a failure print them instead of only a count.
        Assert.Equal("", string.Join('\n', Check.RunAll(rig, new())));
    });

    [Fact]
    public void BrokenIdsLocationsAndKeysAreFound() => Sandbox.Run(() =>
    {
        // Each table carries one fault: an object that does not exist, a scene without a location,
        // no language keys at all, and a task that names itself as the next, so its chain never
        // ends.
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

    [Fact]
    public void LevelsAndTasksThatCanStrandAPlayerAreFound() => Sandbox.Run(() =>
    {
        // Level 1001 asks for three Starfish, which its scene may not supply and its bag cannot
        // hold; 1002 and 1003 fail on their haul and on the cost of clearing. The task chain runs
        // properly from 1 to 3, where -1 ends it, so only the shelf in task 2 is at fault.
        using var rig = new ModuleRig(tables: new()
        {
            [EConfigType.Level] = "Id,SceneIds,BagGridDim,Target1,TargetName1,TargetNum1,PerfectLine\n"
                + "1001,101,1_9_0,1007,Starfish,3,0\n1002,101,5_5_0,,,0,25\n1003,503,8_8_0,,,0,0",
            [EConfigType.Constant] = "Id,MaxPower,RestoreTime,RefreshTime\n1,60,1,5;0;0",
            [EConfigType.Task] = "Id,NextTask,Logic,Param,Target\n1,2,111,,1\n2,3,107,3,1\n3,-1,0,,1",
        });
        var problems = Check.RunAll(rig, new());

        Assert.Contains("Level 1001: there may be fewer than 3 Starfish", problems);
        Assert.Contains("Level 1001: Starfish does not fit its bag", problems);
        // Only the start of the message is matched, so the figures that follow it are not fixed by
        // this test.
        Assert.Contains(problems, problem => problem.StartsWith("Level 1002: a haul may fill only"));
        Assert.Contains(problems, problem => problem.StartsWith("Level 1003: clearing scene 503 may take"));
        Assert.Contains("Task 2: opening its shelf early makes it impossible", problems);
    });

    [Fact]
    public void LevelsOfACoastThatLookAlikeAreFound() => Sandbox.Run(() =>
    {
        // The first coast as it was, with three of its first four levels on one beach and one card. A coast of two beaches from
        // other coasts, which lay the same room down far from where either opens, and a level that may be played on either.
        using var rig = new ModuleRig(tables: new()
        {
            [EConfigType.Level] = "Id,ChapterId,LevelSerial,SceneIds,LevelRes\n"
                + "1001,1,1,101,cove_1\n1002,1,2,101,cove_1\n1003,1,3,102,cove_2\n1004,1,4,101,cove_1\n"
                + "4001,4,1,106,coral_1\n4002,4,2,201,coral_2\n5001,5,1,106,coral_1\n3001,3,1,106;201,mangrove_1",
            [EConfigType.Scene] = "Id,Res,RoomNum,StartPoint\n"
                + "101,BucketBeach,2_1_0,0_0_0\n102,DuneWalk,3_1_0,0_0_0\n106,ClamFlats,3_1_0,0_0_0\n201,BarnacleSteps,2_2_0,0_0_0",
        });
        var problems = Check.RunAll(rig, new());

        // The whole list is compared, so a needless report fails too. Level 1003 has its own beach
        // and card, and 5001 may share both with 4001 because it belongs to another chapter. Level
        // 1004 is reported against 1001, the first to use the beach, and not against 1002. The
        // filter leaves out the message about 3001, whose clash lies within one level and is
        // checked below.
        Assert.Equal(
            [
                "Level 1002: it is played on the beach of level 1001",
                "Level 1002: its card shows the picture of level 1001",
                "Level 1004: it is played on the beach of level 1001",
                "Level 1004: its card shows the picture of level 1001",
                "Level 4002: its room (1, 1), Inlet with Lighthouse, is room (2, 0) of level 4001",
            ],
            problems.Where(problem => problem.Contains(" of level ")));

        // A level that draws one of two beaches for each visit meets the rooms of both, as a player meets every room of one.
        Assert.Equal(
            ["Level 3001: its room (1, 1) of BarnacleSteps, Inlet with Lighthouse, is also its room (2, 0) of ClamFlats"],
            problems.Where(problem => problem.StartsWith("Level 3001: its room")));
    });
}
