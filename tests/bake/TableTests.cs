/*
 * Takes CSV text through TableMaker into binary records and back through ParseDataFromCustomData,
 * and pins down exact bytes, key hashes, parsed cells and the wording of errors. The small tests
 * build their input with Encode. The damage test starts from the real tables, cuts and flips their
 * bytes, and sorts the results with Outcome. Rows are added as they are read, so a table that
 * fails midway keeps the earlier ones.
 */
using System.Globalization;
using Corvane.Config;
using CsCheck;
using LowTide.Bake;
using LowTide.Content;

namespace LowTide.Tests.Bake;

public class TableTests
{
    /// <summary>
    /// The bytes are the head 2B2B, size 0x11 for the 17 bytes after it, then Id 101, UnlockLevel
    /// 1001 and ShowLevel 2 as little-endian ints, then length 3 and "Hi" with a closing zero. The
    /// order of the columns in the CSV has no effect.
    /// </summary>
    [Fact]
    public void ARecordIsItsHeadItsSizeAndItsColumnsInOrder() => Assert.Equal(
        "2B2B1100000065000000E9030000020000000300486900",
        Convert.ToHexString(Encode(EConfigType.Unlock, "UnlockTip,ShowLevel,Id,UnlockLevel\nHi,2,101,1001")));

    /// <summary>
    /// The numbers are written out because .NET's own string hash differs from one process to the
    /// next. A key ends at its first zero character, so the last two cases agree.
    /// </summary>
    [Theory]
    [InlineData("", 371857150)]
    [InlineData("abc", 1099313834)]
    [InlineData("abc\0d", 1099313834)]
    public void KeysHashTheSameInEveryRun(string key, int hash) => Assert.Equal(hash, KeyHash.Of(key));

    [Fact]
    public void CellsComeBackAsWrittenInAnyLocale()
    {
        // With comma and point swapped, a parser that followed the current culture would not read
        // 1.5 as one and a half.
        var commaForPoint = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commaForPoint.NumberFormat.NumberDecimalSeparator, commaForPoint.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = commaForPoint;

        var (areas, tasks) = (new CfgArealist(), new CfgTask());
        areas.ParseDataFromCustomData(Encode(EConfigType.Arealist,
            "Id,AreaName,LegendList,LegendPoint\n7,\"Salt, \"\"sand\"\" and 海\",5;3,1.5_-2;0_0_3\n\n", "Id\n2"));
        // The empty cell of row 2 gives a list of one default reward, not an empty list.
        tasks.ParseDataFromCustomData(Encode(EConfigType.Task, "Id,Rewards\n1,Res_1001_200;Group_4_2\n2,"));

        Assert.Equal([7, 2], areas.GetKeys());
        Assert.Equal("Salt, \"sand\" and 海", areas[7].AreaName);
        Assert.Equal([5, 3], areas[7].LegendList);
        Assert.Equal([new(1.5f, -2), new(0, 0, 3)], areas[7].LegendPoint);
        Assert.Equal([Reward.Coins(200), new(ItemType.Group, 4, 2)], tasks[1].Rewards);
        Assert.Equal([new()], tasks[2].Rewards);
    }

    /// <summary>
    /// Rows count from 1, with the header as row 1, and blank lines count too, which puts 2,3,4 in
    /// row 4.
    /// </summary>
    [Theory]
    [InlineData("Id,Cost\n1,2", 1, "no column \"Cost\"")]
    [InlineData("Id,Next\n1,2\n\n2,3,4", 4, "3 cells under 2 columns")]
    [InlineData("Id,Next\n1,2\n2,1.5", 3, "In Next, \"1.5\" is not a whole number")]
    [InlineData("Id,Item1\n1,res_1001_5", 2, "is not a reward")]
    [InlineData("Id\n1\n2\n1", 4, "already taken by 0.csv, row 2")]
    public void AMistakeNamesItsFileRowAndReason(string csv, int row, string reason)
    {
        var mistake = Assert.Throws<ContentException>(() => Encode(EConfigType.Legendlist, csv));
        Assert.Equal(("0.csv", row), (mistake.File, mistake.Row));
        Assert.Contains(reason, mistake.Message);
    }

    [Theory]
    [InlineData("2B2C00000000", "Table stream head is invalid. File is  , tab line is 2")]
    [InlineData("2B2BFFFFFFFF", "Table stream size is invalid. File is , tab line 2")]
    [InlineData("2B2B01000000", "Table stream size is invalid. File is , tab line 2")]
    [InlineData("2B2B0800000002000000FFFFFF7F", "ReadTab falied. File is , tab line 2. Error : System.ArgumentOutOfRangeException")]
    [InlineData("2B2B0E0000000100000000000000010000010000", "The tab key is already exist. Type is CfgObjectdes, file is , key is 1")]
    public void ADamagedRecordIsNamedAndTheRowsBeforeItStay(string record, string message)
    {
        var table = new CfgObjectdes();
        byte[] file = [.. Encode(EConfigType.Objectdes, "Id\n1"), .. Convert.FromHexString(record)];
        Assert.StartsWith(message, Assert.Throws<Exception>(() => table.ParseDataFromCustomData(file)).Message);
        Assert.Equal([1], table.GetKeys());
    }

    [Fact]
    public void AnyDamageToARealTableEndsInAStatedErrorOrACleanLoad() => Sandbox.Run(() =>
    {
        using var rig = new ModuleRig();
        var recipes = new TableCatalog().Recipes().Cast<TableRecipe>();
        var files = recipes.Select(recipe => (recipe.Table, Bytes: TableMaker.Encode(recipe.Table, recipe.Sheets))).ToArray();
        var anyFile = Gen.Int[0, files.Length - 1].Select(index => files[index]);
        // A percentage above 100 leaves the file at full length, so many rounds only flip bytes,
        // and a round with no flips may change nothing.
        var damage = Gen.Select(anyFile, Gen.Int[0, 200], Gen.Select(Gen.Int.Positive, Gen.Byte[1, 255]).Array[0, 4]);
        var random = new PCG(stream: 1, seed: 2030);
        HashSet<string> outcomes = [];

        for (var i = 0; i < 5000; i++)
        {
            var ((table, whole), percentKept, flips) = damage.Generate(random, null, out _);
            // The range makes a copy, so flips do not build up in the shared files. At least one
            // byte is kept, or the modulo below would divide by zero.
            var bytes = whole[..Math.Clamp(whole.Length * percentKept / 100, 1, whole.Length)];
            foreach (var (place, bits) in flips) bytes[place % bytes.Length] ^= bits;

            var before = GC.GetAllocatedBytesForCurrentThread();
            outcomes.Add(Outcome((AssetConfig)Activator.CreateInstance(Tables.ClassOf(table))!, bytes));
            // A damaged length or count must end in an error before it leads to a huge allocation.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4_000_000 + 100L * whole.Length);
            Assert.All(rig.TakeProblems(), line => Assert.StartsWith("Faild to get table. File is Config/AutoGenerateLanguage", line));
        }
        // The fixed seed has to reach all four of these outcomes, or the test no longer covers
        // them. A repeated key may turn up or not.
        Assert.Equal(
            ["Loaded", "ReadTab falied", "Table stream head is invalid", "Table stream size is invalid"],
            outcomes.Except(["The tab key is already exist"]).Order());
    });

    /// <summary>
    /// Cuts the message at its first full stop, which drops the file and row so that like errors
    /// count as one outcome.
    /// </summary>
    static string Outcome(AssetConfig table, byte[] bytes) =>
        Xunit.Record.Exception(() => table.ParseDataFromCustomData(bytes))?.Message.Split('.')[0] ?? "Loaded";

    static byte[] Encode(EConfigType table, params string[] files) =>
        TableMaker.Encode(table, [.. files.Select((csv, index) => new TableSheet(table, $"{index}.csv", csv))]);
}
