/*
 * Checks the files the desktop game keeps: the preference store, the lock on the player's folder
 * and the size-limited log. The tests share a scratch folder and a list that collects what the
 * store reports. Most store tests open it, change it, close it and open it again, because disposal
 * is what writes the last values and releases the file.
 */
using LowTide.Desktop;
using Microsoft.Data.Sqlite;

namespace LowTide.Tests.Desktop;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees another's files or
    /// log entries.
    /// </summary>
    readonly ScratchFolder _folder = new();
    readonly List<LogEntry> _log = [];

    string StorePath => _folder.PathOf("preferences.db");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ValuesKeepTheirTypesAcrossARestart()
    {
        object[] values = ["12", "", "贝壳", int.MinValue, 3f, 0.1f, float.NaN];
        using (var store = Open())
        {
            store["cleared"] = 1;
            store.Commit();
            // The row is already committed, so Clear has to remove it from the file and not just
            // from memory.
            store.Clear();
            store["removed"] = 1;
            store.Commit();
            store["removed"] = null;
            // No Commit follows, so these values reach the file only if disposing the store writes
            // them.
            for (var i = 0; i < values.Length; i++) store[$"{i}"] = values[i];
        }

        using var again = Open();
        // The values are compared as objects, so 3f must come back as a float and not as the int
        // 3. NaN passes because Equals, unlike ==, holds NaN equal to itself.
        Assert.Equal(values, values.Select((_, i) => again[$"{i}"]));
        Assert.Null(again["cleared"] ?? again["removed"]);
        Assert.Empty(_log);
    }

    [Fact]
    public void AFailedCommitWritesNothingAndIsTriedAgain()
    {
        using var store = Open();
        // Only 'goods' is refused, and RAISE(FAIL) does not undo rows inserted before it. The
        // count of 0 below therefore shows that the store itself takes back 'coins'.
        Query("CREATE TRIGGER refuse BEFORE INSERT ON preferences WHEN NEW.key = 'goods' BEGIN SELECT RAISE(FAIL, 'full'); END");
        (store["coins"], store["goods"]) = (5, "crab");
        CommitPastTheNextTry();
        Assert.Equal(0L, Query("SELECT count(*) FROM preferences"));
        Assert.Equal(LogSeverity.Error, Assert.Single(_log).Severity);
        Assert.False(store.Flush());

        Query("DROP TRIGGER refuse");
        CommitPastTheNextTry();
        Assert.Equal(2L, Query("SELECT count(*) FROM preferences"));

        void CommitPastTheNextTry()
        {
            // After a failure the store lets some commits pass before it tries again. The loop
            // makes CommitsBetweenTries + 2 calls, enough to reach the next try.
            for (var i = 0; i <= SqlitePreferenceStore.CommitsBetweenTries + 1; i++) store.Commit();
        }
    }

    /// <summary>
    /// Offset 0 destroys the start of the SQLite header, while 4096 leaves the header whole and
    /// damages the file further in.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ADamagedFileIsKeptAndNeverOverwritten(int damageAt)
    {
        var damaged = new List<byte[]>();
        // Round 0 fills a new file and damages it. Round 1 finds it damaged, starts afresh and has
        // its own file damaged too, and the last Open sets that one aside, which makes two kept
        // files and two log entries.
        for (var round = 0; round < 2; round++)
        {
            using (var store = Open())
            {
                Assert.Null(store["coins"]);
                store["coins"] = round;
            }
            damaged.Add(File.ReadAllBytes(StorePath));
            damaged[^1].AsSpan(damageAt, 64).Fill(0xEE);
            File.WriteAllBytes(StorePath, damaged[^1]);
        }
        Open().Dispose();

        Assert.Equal(damaged, [File.ReadAllBytes($"{StorePath}.damaged-1"), File.ReadAllBytes($"{StorePath}.damaged-2")]);
        Assert.Equal(2, _log.Count);
    }

    [Fact]
    public void AFolderThatIsInUseOrCannotBeWrittenIsRefused()
    {
        using (new PlayerFolder(_folder.Location))
            Assert.Contains("already running", Assert.Throws<StartFailure>(() => new PlayerFolder(_folder.Location)).Message);
        new PlayerFolder(_folder.Location).Dispose();

        // running.lock is still there as a file after disposal, so no folder can be made beneath
        // it.
        Assert.Contains("cannot write", Assert.Throws<StartFailure>(() => new PlayerFolder(_folder.PathOf("running.lock/below"))).Message);
    }

    [Fact]
    public void TheLogKeepsItsNewestLinesWithinItsLimit()
    {
        using (var log = new PlayerLog(_folder.PathOf("player.log"), limit: 500))
            for (var i = 0; i < 100; i++) log.Write(new(LogSeverity.Info, $"line {i}"));

        Assert.EndsWith("line 99\n", File.ReadAllText(_folder.PathOf("player.log")));
        // The sum takes in all files in the folder, so older lines moved to another file count as
        // well. The 100 lines come to at least 790 bytes, and the total may reach twice the limit.
        Assert.InRange(new DirectoryInfo(_folder.Location).GetFiles().Sum(file => file.Length), 500, 1000);
    }

    SqlitePreferenceStore Open() => new(StorePath, _log.Add);

    object? Query(string sql)
    {
        using var database = new SqliteConnection($"Data Source={StorePath};Pooling=False");
        database.Open();
        return new SqliteCommand(sql, database).ExecuteScalar();
    }
}
