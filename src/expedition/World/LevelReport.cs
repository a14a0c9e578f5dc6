/// <summary>Tells the analytics how a level goes: first on the beach, and then at the bag.</summary>
public static class LevelReport
{
    const string Beach = "海滩探索阶段", Bag = "背包打包阶段";

    /// <summary>
    /// Sent as numbers, with Entered as 0, so changing a value changes what the analytics receive.
    /// </summary>
    enum Result { Entered, Finished = 3, Abandoned = 4 }

    public static void BeachEntered(CfgLevelTable level) => Send(level.ChapterId, level.Id, Beach, Result.Entered);

    public static void BeachLeft(CfgLevelTable level, GameWorld world, bool finished) =>
        Send(level.ChapterId, level.Id, Beach, finished ? Result.Finished : Result.Abandoned,
            seconds: SecondsSince(world.startTime), moves: world.moveSteps);

    /// <summary>
    /// The only report that sends 0 for passed; the others leave it at 1.
    /// </summary>
    public static void BagOpened(CfgLevelTable level) => Send(level.ChapterId, level.Id, Bag, Result.Entered, passed: 0);

    public static void BagPacked(int chapterId, int levelId, float startTime, int cells) =>
        Send(chapterId, levelId, Bag, Result.Finished, seconds: SecondsSince(startTime), cells: cells);

    /// <summary>
    /// The start must come from GameTime.Real as well. The cast drops the fraction: 59.9 gives 59.
    /// </summary>
    static int SecondsSince(float startTime) => (int)(GameTime.Real - startTime);

    /// <summary>
    /// A stage leaves what it does not measure at 0: the beach sends no cells, the bag no moves.
    /// </summary>
    static void Send(int chapterId, int levelId, string stage, Result result,
        int passed = 1, int seconds = 0, int cells = 0, int moves = 0) =>
        QuarloSdkUtilsReporterCommon.quarlo_game_battlemap("普通模式", chapterId, levelId, (int)result, stage, passed, seconds, cells, moves);
}
