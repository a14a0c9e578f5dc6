/*
 * Plays the game on a real SQLite preference file and checks what is read from it and what the
 * player is told when writing fails. Each test makes a scratch folder, opens a store on a file in
 * it and hands that store to a game rig. Query then works on the same file over a second
 * connection, to plant odd rows or to add and drop a trigger that refuses inserts. The using
 * declarations unwind in reverse, so the game ends before its store, and the store before its
 * folder.
 */
using LowTide.Desktop;
using Microsoft.Data.Sqlite;

namespace LowTide.Tests.Desktop;

/// <summary>The whole game on the real store, with a file as a player may have left it.</summary>
public class SavedGameTests
{
    [Fact]
    public void AStoredValueIsReadByWhatItHoldsWhateverItsKindInTheFile() => Sandbox.Run(() =>
    {
        using var folder = new ScratchFolder();
        var path = folder.PathOf("preferences.db");
        // Opening the store once creates the preferences table, which the INSERT below needs.
        new SqlitePreferenceStore(path, _ => { }).Dispose();
        // The rows hold good values in unexpected kinds: JSON as bytes, 1 as bytes, as a real, as
        // text and with spaces round it, and 4294967296, which is 2 to the 32nd and too large for
        // an int. Two rows cannot be read: 'yes' is no number, and in 7BFF7D the middle byte FF
        // never occurs in UTF-8.
        Query(path, """
            INSERT INTO preferences VALUES
                ('STORAGE_DATA_PLAYER', CAST('{"Coins":1409,"TaskId":22,"TaskProgress":0,"ScanObjDesIds":[]}' AS BLOB)),
                ('STORAGE_DATA_LEVEL', '{"ChapterId":3,"LevelId":3005,"NeedUnlockNextChapter":false,"ScanLevelIds":[]}'),
                ('STORAGE_DATA_PUZZLE', X'7BFF7D'),
                ('GuideFirstBlood', 4294967296), ('GuideBag', CAST('1' AS BLOB)), ('GuideMarket', 1.0), ('GuideBoss', '1'),
                ('GuidePuzzle', ' 1 '), ('GuidePump', 1),
                ('StrAudioVolumeKey', '0.5'), ('StrMusicMuteKey', 'yes')
            """);

        using (var store = new SqlitePreferenceStore(path, _ => { }))
        using (var game = new GameRig(new() { Preferences = store }))
        {
            game.RunUntil<UIHome>();
            Assert.Equal((1409L, 22, "1409"), (Records.Player.Coins, Records.Player.TaskId, GameRig.TextOf("txtCoin")));
            // The volume was stored as the text '0.5' and must still arrive as the number 0.5.
            Assert.Equal((3005, false, 0.5f), (Records.Level.LevelId, GuideManager.Instance.IsInGuiding, AudioPlayerSetting.AudioVolume));

            // Home met the first three guides; the others wait for the bag, the boss and the pit.
            Assert.All(["GuideBag", "GuideBoss", "GuidePump"], guide => Assert.True(GuideManager.Instance.IsFinishGuide(guide), guide));
            // The list is compared whole, so a complaint about another row, such as the oversized
            // GuideFirstBlood, would fail here too.
            Assert.Equal(
                ["The stored STORAGE_DATA_PUZZLE is bytes that are not UTF-8 text, so it is read as missing. It is kept as STORAGE_DATA_PUZZLE.unreadable.",
                 "The stored StrMusicMuteKey is not a number, so it is read as missing. It is kept as StrMusicMuteKey.unreadable."],
                game.TakeProblems());
        }

        // Both blocks above have closed the store by now, so this reads what is really in the
        // file. hex turns the kept bytes into text that can be compared.
        Assert.Equal(("7BFF7D", "yes"), (Query(path, "SELECT hex(value) FROM preferences WHERE key = 'STORAGE_DATA_PUZZLE.unreadable'"),
            Query(path, "SELECT value FROM preferences WHERE key = 'StrMusicMuteKey.unreadable'")));
    });

    [Fact]
    public void ThePlayerHearsWhenSavingStopsAndWhenItWorksAgain() => Sandbox.Run(() =>
    {
        using var folder = new ScratchFolder();
        var path = folder.PathOf("preferences.db");
        List<LogEntry> log = [];
        using var store = new SqlitePreferenceStore(path, log.Add);
        using var game = GameRig.AtHome(new() { Preferences = store });

        // RAISE(FAIL) makes each insert into the table end in an error, as a full disk would. The
        // trigger is part of the file, so it also binds the connection that the store already has
        // open.
        Query(path, "CREATE TRIGGER full BEFORE INSERT ON preferences BEGIN SELECT RAISE(FAIL, 'database or disk is full'); END");
        game.Tap("BtnQuickBegin");
        game.RunUntil<UIMain>();
        Assert.Equal(UITools.GetLanguage("Tips_SavingFails"), GameRig.TextOf("TextTips"));

        // It keeps failing, and is not told again.
        game.RunUntil(() => SceneObject.FindByName("TextTips") is null, patience: UITips.LongestToastSeconds);
        // The product is the length of three times CommitsBetweenTries frames, which leaves room
        // for repeated tries while the trigger still stands.
        game.Run(3 * SqlitePreferenceStore.CommitsBetweenTries * Rig.FrameSeconds);
        Assert.Null(SceneObject.FindByName("TextTips"));

        Query(path, "DROP TRIGGER full");
        game.RunUntil(() => SceneObject.FindByName("TextTips") is not null, patience: 2);
        Assert.Equal(UITools.GetLanguage("Tips_SavingWorks"), GameRig.TextOf("TextTips"));
        // The row equals the live record, so changes made while saving failed were held and
        // written later, not dropped.
        Assert.Equal(Records.Energy.ConvertToJson(), Query(path, "SELECT value FROM preferences WHERE key = 'STORAGE_DATA_ENERGY'"));
        // Many tries failed, yet the log has one error for the stop and one info for the recovery.
        Assert.Equal([LogSeverity.Error, LogSeverity.Info], log.Select(entry => entry.Severity));
    });

    // A toast is up for a few seconds, which a player looking at the beach may miss; all the while the coins go unsaved.
    [Fact]
    public void ThePlayerIsToldAgainWhileSavingStaysStopped() => Sandbox.Run(() =>
    {
        using var folder = new ScratchFolder();
        var path = folder.PathOf("preferences.db");
        using var store = new SqlitePreferenceStore(path, _ => { });
        using var game = GameRig.AtHome(new() { Preferences = store });

        Query(path, "CREATE TRIGGER full BEFORE INSERT ON preferences BEGIN SELECT RAISE(FAIL, 'database or disk is full'); END");
        // The coins give the store something new to write, and so a write that can fail.
        Records.Player.AddCoins(5, "", "");
        game.RunUntil(() => SceneObject.FindByName("TextTips") is not null, patience: 2);
        game.RunUntil(() => SceneObject.FindByName("TextTips") is null, patience: UITips.LongestToastSeconds);

        Records.Player.AddCoins(5, "", "");
        // The reminder is allowed up to 90 seconds, against 2 for the first notice, because it
        // must not follow at once: the test above demands quiet just after the first toast.
        game.RunUntil(() => SceneObject.FindByName("TextTips") is not null, patience: 90);
        Assert.Equal(UITools.GetLanguage("Tips_SavingFails"), GameRig.TextOf("TextTips"));
        Assert.True(store.Failing);
    });

    // The game's warnings and errors also go to standard error, which may be on the disk that has just filled.
    [Fact]
    public void AStandardErrorThatCannotBeWrittenStopsNeitherTheGameNorItsNotice() => Sandbox.Run(() =>
    {
        using var folder = new ScratchFolder();
        var path = folder.PathOf("preferences.db");
        // On Linux, writing to /dev/full fails as if the disk had no room. The buffer size of 0
        // and AutoFlush pass each write on at once, so the error arises while the game is
        // reporting and not later on disposal.
        using var full = new StreamWriter(new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.Write, 0)) { AutoFlush = true };
        using var log = new PlayerLog(folder.PathOf("player.log"));
        using var store = new SqlitePreferenceStore(path, DesktopRun.Report(log, full));
        using var game = GameRig.AtHome(new() { Preferences = store });

        Query(path, "CREATE TRIGGER full BEFORE INSERT ON preferences BEGIN SELECT RAISE(FAIL, 'database or disk is full'); END");
        Records.Player.AddCoins(5, "", "");
        game.RunUntil(() => SceneObject.FindByName("TextTips") is not null, patience: 2);
        Assert.Equal(UITools.GetLanguage("Tips_SavingFails"), GameRig.TextOf("TextTips"));
        // The log file has the error although the other writer given to Report cannot take it, so
        // one failing output does not silence the other.
        Assert.Contains("Error: The game cannot be saved", File.ReadAllText(folder.PathOf("player.log")));

        Query(path, "DROP TRIGGER full");
        // Waits on the store's own state and not on a toast, then checks that the coins added
        // during the failure reached the file.
        game.RunUntil(() => !store.Failing, patience: 2);
        Assert.Equal(Records.Player.ConvertToJson(), Query(path, "SELECT value FROM preferences WHERE key = 'STORAGE_DATA_PLAYER'"));
    });

    /// <summary>
    /// Runs one statement on a connection of its own and returns the first column of the first row,
    /// or null when there is no row, as for INSERT or CREATE TRIGGER. Without pooling, disposal
    /// really closes the file instead of keeping a handle to it.
    /// </summary>
    static object? Query(string path, string sql)
    {
        using var database = new SqliteConnection($"Data Source={path};Pooling=False");
        database.Open();
        return new SqliteCommand(sql, database).ExecuteScalar();
    }
}
