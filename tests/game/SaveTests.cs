/*
 * Checks how the saved records are loaded, mended, set aside and written back, by putting JSON
 * texts under their storage keys and starting the game on them. Three outcomes are told apart: a
 * record read as it is leaves no copy, a mended one leaves its old text under .original, and an
 * unreadable one under .unreadable. Tables of broken records go through LoadsMended, which starts
 * a town twice on one store and compares the loaded values through Kept and Of. HandWritten
 * supplies valid records to the tests that compare, alter or extend a whole save.
 */
using System.Text.RegularExpressions;
using CsCheck;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static LowTide.Tests.Game.SmallTown;

namespace LowTide.Tests.Game;

public class SaveTests
{
    // 1906707000 is ten minutes before the small town's morning.
    static Dictionary<string, string> HandWritten => new()
    {
        ["STORAGE_DATA_PLAYER"] = """{"ArchiveVersion":7,"Coins":5000000000,"TaskId":1,"TaskProgress":0,"ScanObjDesIds":[4]}""",
        ["STORAGE_DATA_LEVEL"] = """{"ArchiveVersion":7,"ChapterId":1,"LevelId":1002,"NeedUnlockNextChapter":true,"ScanLevelIds":[1001]}""",
        ["STORAGE_DATA_ENERGY"] = """
            {"ArchiveVersion":7,"Energy":2,"BeginRecoverTime":1906707500,"WatchVideoTime":1906707000,"WatchedVideoCount":1}
            """,
        ["STORAGE_DATA_FishMarket"] = """
            {"ArchiveVersion":7,"UnlockGridIds":[12],"HouseLevel":2,"LayItems":[1,9,3],
             "GridInfos":{"12":{"GridId":12,"ObjectId":3,"SellTime":600,"SetTime":1906707000}},
             "TodayAutoTimes":1,"LastAutoTime":1906707001,"TodayGridTimes":2,"LastGridTime":1906707002,
             "TodayHouseTimes":3,"LastHouseTime":1906707003}
            """,
        ["STORAGE_DATA_ExhibitionHall"] = """
            {"ArchiveVersion":7,"unlockedAreaID":[1,2],"unlockedHallID":[1],"onlineTimeAfterIncome":12.5,
             "lastOfflineIncomeTime":"2030-06-03T08:00:00","gainedRewardExhibitions":[1],"showedReward":null,"IsGainOffline":true}
            """,
        ["STORAGE_DATA_PUZZLE"] = """
            {"ArchiveVersion":7,"RewardTrophyIds":[2,1],"ScanLegendIds":[1],"TodayFreeTimes":1,"LastFreeTime":1906707000,
             "LastCostTime":1906707001,"LotteryTimes":3,"LotteryBaseTimes":2}
            """,
    };

    /// <summary>
    /// The values are checked after loading, then each record is written again and compared with
    /// its first text, so a member that is lost, renamed or changed on the way shows up.
    /// </summary>
    [Fact]
    public void HandWrittenRecordsLoadAndAreWrittenBackWithTheSameMembers()
    {
        var save = new MemoryPreferenceStore();
        foreach (var (key, json) in HandWritten) save[key] = json;

        Sandbox.Run(() =>
        {
            using var town = new SmallTown(save);
            // The record holds 5000000000 coins, more than an int can, so the item count stops at
            // int.MaxValue while the record itself keeps the full sum.
            Assert.Equal(int.MaxValue, UITools.GetItemNum(ItemType.Res, ItemId.COIN));
            // Recovery began at 1906707500 and the town's morning is 1906707600, so 100 of 300
            // seconds have passed.
            Assert.Equal(200, EnergyManager.Instance.GetNextRecoverEnergySeconds());
            // The level record stands on the last level of chapter 1 with its flag set. The good
            // in box 12 was set out 600 seconds ago and sells for 600, so its sale has just ended.
            Assert.True(LevelHelper.ChapterFinished(1) && Records.Market.HasPageReward(0));
            // Only two of the three stored ids come back here, but the comparison below still
            // expects all three in the written list.
            Assert.Equal([Crab, Cockle], Records.Market.GetLayObjects());
            Assert.Equal((2, 2), (Records.Puzzle.currentLegendId, Records.Market.GetPageUnlockMaxNum()));
            // The last income was at 08:00 and the town's morning is at 09:00.
            Assert.Equal(Hour, Records.Hall.GetOfflineTime());

            DataBase[] records = [Records.Player, Records.Level, Records.Energy, Records.Market, Records.Hall, Records.Puzzle];
            // Nothing above has changed these records, so they are marked by hand to have them
            // written in the next frames.
            foreach (var record in records) record.SetDirty();
            town.Step(3);
        });

        foreach (var (key, json) in HandWritten)
        {
            var (expected, written) = (JObject.Parse(json), JObject.Parse((string)save[key]!));
            // Two members may differ: the version goes up by one with the write, and
            // IsGainOffline, which only the hall record has, comes back as false.
            expected["ArchiveVersion"] = 8;
            expected["IsGainOffline"]?.Replace(false);
            Assert.True(JToken.DeepEquals(expected, written), $"{key} was written as {written}");
        }
    }

    /// <summary>
    /// Cut short, null, a list and a bare text: none of them is a whole JSON object, so there is no
    /// member to mend and the record as a whole is given up.
    /// </summary>
    [Theory]
    [InlineData("STORAGE_DATA_PLAYER", """{"Coins":12""")]
    [InlineData("STORAGE_DATA_PLAYER", "null")]
    [InlineData("STORAGE_DATA_FishMarket", "[12,21]")]
    [InlineData("STORAGE_DATA_PUZZLE", "\"RewardTrophyIds\"")]
    public void AnUnreadableRecordIsKeptAsideAndStartsAfresh(string key, string text) => Sandbox.Run(() =>
    {
        using var town = new SmallTown(new() { [key] = text });
        town.Pass(1);

        Assert.Equal(text, Preferences.GetText($"{key}.unreadable"));
        Assert.Contains(key, Assert.Single(town.TakeProblems()));
        // 100 is what a new player starts with, and it holds in each case: the player record is
        // either the unreadable one or not in the store at all.
        Assert.Equal(100, Records.Player.Coins);
    });

    /// <summary>
    /// Each entry gives the key, the stored text, parts of the expected warning, and the values
    /// that Kept must return. In the market record three of the four boxes are dropped, for a null,
    /// a key that is no number and a key too large for an int, so the kept text 12,21 3 4 1 0 has 1
    /// as its count of boxes. List entries are dropped one by one in the same way, and a list that
    /// is null or no list at all is read as empty.
    /// </summary>
    [Fact]
    public void AMemberThatCannotBeReadIsMendedAndTheRestOfItsRecordIsKept() => LoadsMended(
    [
        ("FishMarket", """
            {"UnlockGridIds":[12,21],"HouseLevel":3,"LayItems":[1,2,3,3],
             "GridInfos":{"12":{"GridId":12,"ObjectId":3,"SellTime":600,"SetTime":1906707000},"21":null,
                          "x":{"GridId":11,"ObjectId":1},"99999999999":{"GridId":11,"ObjectId":1}}}
            """, ["GridInfos.21 is null, so it is dropped", "GridInfos.x has a key of no use, so it is dropped",
                  "GridInfos.99999999999 has a key of no use, so it is dropped"], "12,21 3 4 1 0"),
        ("PLAYER", """{"Coins":"1409.0","TaskId":1,"TaskProgress":2,"ScanObjDesIds":null}""",
            ["Coins is the text \"1409.0\", read as 1409", "ScanObjDesIds is null, so it is read as empty"], "1409 1 2 "),
        ("PUZZLE", """{"RewardTrophyIds":[1,null,"2.0"],"ScanLegendIds":5,"LotteryTimes":"3.0"}""",
            ["RewardTrophyIds[1] is null, so it is dropped", "RewardTrophyIds[2] is the text \"2.0\", read as 2",
             "ScanLegendIds is 5, which is not of its kind, so it is read as empty", "LotteryTimes is the text \"3.0\", read as 3"],
            "1,2  3 0 0"),
        // A level that is lost is the first of the chapter that the record names, not the first of all.
        ("LEVEL", """{"ChapterId":2,"LevelId":"x","NeedUnlockNextChapter":"yes","ScanLevelIds":[1001,"x",1002.0]}""",
            ["LevelId is \"x\", which is not a number, so it keeps the value of a new record", "the level is then 2001 of chapter 2",
             "NeedUnlockNextChapter is \"yes\", which is not a truth", "ScanLevelIds[1] is \"x\", which is not a number, so it is dropped",
             "ScanLevelIds[2] is 1002.0, which is not whole, read as 1002"], "2 2001 False 1001,1002"),
        ("ExhibitionHall", """{"unlockedAreaID":[1,2],"onlineTimeAfterIncome":12.5,"lastOfflineIncomeTime":"at noon"}""",
            ["lastOfflineIncomeTime is \"at noon\", which cannot be read, so it keeps the value of a new record"], "1,2 12.5 0"),
        ("ENERGY", """{"Energy":"x","WatchVideoTime":1906707000,"WatchedVideoCount":99999999999}""",
            ["Energy is \"x\", which is not a number, so it keeps the value of a new record",
             "WatchedVideoCount is 99999999999, beyond what it can hold, read as 2147483647"], "5 1906707000 2147483647"),
    ]);

    /// <summary>
    /// The first object in the text is the record, and what follows it is only named: of two market
    /// objects the first wins, with warehouse level 2 and not 3. Line breaks around the rest are
    /// not quoted. The level entry shows that a mended member and trailing text are reported in the
    /// same warning.
    /// </summary>
    [Fact]
    public void TextAfterTheRecordIsLeftOutAndNamed() => LoadsMended(
    [
        ("PLAYER", """{"Coins":1409,"TaskId":1}}""", ["after the record comes \"}\", which is left out"], "1409 1 0 "),
        ("FishMarket", """{"HouseLevel":2} {"HouseLevel":3}""", ["after the record comes \"{\\\"HouseLevel\\\":3}\""], " 2 0 0 0"),
        ("PUZZLE", "{\"LotteryTimes\":3}\n/* the pits */ and more\r\n", ["after the record comes \"/* the pits */ and more\""],
            "  3 0 0"),
        ("LEVEL", """{"ChapterId":1,"LevelId":1002.0} tide""",
            ["LevelId is 1002.0, which is not whole, read as 1002", "after the record comes \"tide\""], "1 1002 False "),
    ]);

    /// <summary>
    /// The empty lists of reasons are the point here: these forms must bring neither a warning nor
    /// a copy. A whole number in quotes, even with blanks around it, is read directly, while the
    /// text 1409.0 in the test of mended members counts as a mend. A number too large for any
    /// integer is fine for a truth or for a member the record does not have.
    /// </summary>
    [Fact]
    public void WhatTheRecordReadsAsItIsIsNeitherMendedNorKeptAside() => LoadsMended(
    [
        // As an editor writes it.
        ("PLAYER", "\uFEFF{\"Coins\":1409,\"TaskId\":\"1\",\"TaskProgress\":\" 3 \"}", [], "1409 1 3 "),
        ("LEVEL", """{"ChapterId":1,"LevelId":1002,"NeedUnlockNextChapter":100000000000000000000,"Tides":100000000000000000000}""", [],
            "1 1002 True "),
        ("ENERGY", """{"Energy":4,"WatchVideoTime":"1906707000"}""", [], "4 1906707000 0"),
        ("ExhibitionHall", """{"onlineTimeAfterIncome":"12.5"}""", [], "1 12.5 0"),
    ]);

    // Each set its whole record aside: a record read as the mends had not seen it, or a text whose record was not found.
    [Theory]
    [InlineData("ExhibitionHall", """{"unlockedAreaID":[1,2],"onlineTimeAfterIncome":12.5,"IsGainOffline":"x"}""",
        "IsGainOffline is \"x\", which is not a truth, so it is left out", "1,2 12.5 0")]
    [InlineData("PLAYER", """{"Coins":"x","TaskId":1,"Coins":1409}""", "", "1409 1 0 ")]
    [InlineData("ENERGY", "\uFEFF\uFEFF{\"Energy\":4}", "", "4 -1 0")]
    [InlineData("PUZZLE", "/* the pits */\n{\"LotteryTimes\":3}", "", "  3 0 0")]
    public void AMemberOnlyWrittenOrStoredTwiceAndMarksOrACommentBeforeTheRecordSetNoRecordAside(
        string key, string json, string reason, string kept) => LoadsMended([(key, json, reason == "" ? [] : [reason], kept)]);

    // Chapter 1 has the levels 1001 and 1002, and chapter 2 only 2001.
    [Theory]
    [InlineData("""{"ChapterId":"x","LevelId":"y","NeedUnlockNextChapter":true}""", "1 1001 False ")]
    [InlineData("""{"ChapterId":2,"LevelId":"y","NeedUnlockNextChapter":true}""", "2 2001 True ")]
    [InlineData("""{"ChapterId":1,"LevelId":"y","NeedUnlockNextChapter":true}""", "1 1001 False ")]
    [InlineData("""{"ChapterId":"x","LevelId":1002,"NeedUnlockNextChapter":true}""", "1 1002 True ")]
    public void ALostLevelOrChapterUnlocksNoChapterThatTheRecordDoesNotShowWon(string json, string kept)
    {
        // The first two words of the kept text are the chapter and the level, so the expected
        // reason is built from them. The third tells whether the next chapter may still be
        // unlocked. In chapter 1 a lost level becomes 1001, which is not the last, so the flag
        // falls; in chapter 2 the first level is also the last, so it stands. With a lost chapter,
        // level 1002 leads back to chapter 1, and the flag stands there too.
        var (chapter, level) = (kept.Split(' ')[0], kept.Split(' ')[1]);
        LoadsMended([("LEVEL", json, [$"the level is then {level} of chapter {chapter}"], kept)]);
    }

    // Neither ends the start: a date beyond the calendar is one that cannot be read where a date belongs and a text elsewhere, and a
    // member named as the serializer's own notes are is one like any other.
    [Fact]
    public void ADateBeyondTheCalendarAndAMemberNamedLikeTheSerializersOwnAreReadAsAnyOther() => LoadsMended(
    [
        ("PUZZLE", """{"LotteryTimes":3,"Note":"\/Date(99999999999999999)\/"}""", [], "  3 0 0"),
        ("ExhibitionHall", """{"lastOfflineIncomeTime":"\/Date(99999999999999999)\/"}""",
            ["lastOfflineIncomeTime is \"/Date(99999999999999999)/\", which cannot be read, so it keeps the value of a new record"],
            "1 0 0"),
        ("PLAYER", """{"$ref":"1","Coins":1409,"TaskId":1}""", [], "1409 1 0 "),
        ("FishMarket", """{"HouseLevel":2,"GridInfos":{"12":{"$ref":"1","GridId":12,"ObjectId":3,"SellTime":600,"SetTime":1906707000}}}""",
            [], " 2 0 1 0"),
    ]);

    /// <summary>
    /// A wrapped value is not unwrapped: coins given as a list with 1409 in it become the 100 of a
    /// new record. A list inside a list of ids loses only its own place, so area 1 is kept. A lost
    /// chapter is found again through its level, 2001.
    /// </summary>
    [Fact]
    public void AListOrAnObjectWhereAValueBelongsIsMendedAsAnyOtherMember() => LoadsMended(
    [
        ("PLAYER", """{"Coins":[1409],"TaskId":1,"TaskProgress":{"Done":2}}""",
            ["Coins is [1409], which is not of its kind", "TaskProgress is {\"Done\":2}, which is not of its kind"], "100 1 0 "),
        ("LEVEL", """{"ChapterId":[2],"LevelId":2001}""",
            ["ChapterId is [2], which is not of its kind, so it keeps the value of a new record", "the level is then 2001 of chapter 2"],
            "2 2001 False "),
        ("ExhibitionHall", """{"unlockedAreaID":[1,[2]],"lastOfflineIncomeTime":{}}""",
            ["unlockedAreaID[1] is [2], which is not of its kind", "lastOfflineIncomeTime is {}, which is not of its kind"], "1 0 0"),
    ]);

    /// <summary>
    /// A negative amount becomes 0 and not the value of a new record, so -5 coins give 0 rather
    /// than 100. The -1 in the energy entry is no mend: it is the video time of a record that does
    /// not name one.
    /// </summary>
    [Fact]
    public void AStoredValueThatTheGameNeverWritesIsBroughtIntoRange() => LoadsMended(
    [
        ("PLAYER", """{"Coins":-5,"TaskId":1,"TaskProgress":-2}""", ["Coins is -5", "TaskProgress is -2"], "0 1 0 "),
        ("ENERGY", """{"Energy":-5,"WatchedVideoCount":-1}""", ["Energy is -5", "WatchedVideoCount is -1"], "0 -1 0"),
        ("ExhibitionHall", """{"onlineTimeAfterIncome":-1e9}""",
            ["onlineTimeAfterIncome is -1E+09, which the game never stores, and is read as 0"], "1 0 0"),
        ("FishMarket", """{"TodayAutoTimes":-3,"LastAutoTime":1906707001}""", ["TodayAutoTimes is -3"], " 1 0 0 0"),
        ("PUZZLE", """{"TodayFreeTimes":-4,"LastFreeTime":1906707001,"LotteryBaseTimes":-7}""",
            ["TodayFreeTimes is -4", "LotteryBaseTimes is -7"], "  0 0 0"),
    ]);

    /// <summary>
    /// The stored coins are 7 below long.MaxValue and the stored energy is 2 below int.MaxValue, so
    /// the two sales and the 5 energy would pass the limit. Both sales began at time 0 and last 600
    /// seconds, so they are long over and can be paid at once.
    /// </summary>
    [Fact]
    public void CoinsAndEnergyStopAtTheirLargestRatherThanTurnNegative()
    {
        var save = new MemoryPreferenceStore
        {
            ["STORAGE_DATA_PLAYER"] = """{"Coins":9223372036854775800,"TaskId":1}""",
            ["STORAGE_DATA_ENERGY"] = """{"Energy":2147483645}""",
            ["STORAGE_DATA_FishMarket"] = """
                {"UnlockGridIds":[12],"GridInfos":{"11":{"GridId":11,"ObjectId":3,"SellTime":600,"SetTime":0},
                 "12":{"GridId":12,"ObjectId":3,"SellTime":600,"SetTime":0}}}
                """,
        };
        Sandbox.Run(() =>
        {
            using var town = new SmallTown(save);
            Assert.True(Records.Market.ReqRewardGrid(11, setDirty: true) && Records.Market.ReqRewardGrid(12, setDirty: true));
            EnergyManager.Instance.AddEnergy(5, updateRecoverTime: false);
            town.Pass(1);

            Assert.Equal((long.MaxValue, int.MaxValue), (Records.Player.Coins, EnergyManager.Instance.GetEnergy()));
            // Spending from the limit must work as usual. The texts checked after the run are
            // exactly 30 coins and 1 energy below the largest values, which also shows that those
            // were really stored.
            Assert.True(Records.Player.CostCoin(30, "", "") && EnergyManager.Instance.CostEnergy(1));
            town.Pass(1);
        });

        Assert.Contains($"\"Coins\":{long.MaxValue - 30},", (string)save["STORAGE_DATA_PLAYER"]!);
        Assert.Contains($"\"Energy\":{int.MaxValue - 1},", (string)save["STORAGE_DATA_ENERGY"]!);
    }

    /// <summary>
    /// Any value at any place of a record, as the member itself, as a first copy of it, or beside it as a member that the record
    /// does not have, in any of the forms in which a whole text may come, is mended, named or left out as the records are read at
    /// the start: none ends the start, and none sets its record aside. The lists nest no deeper than a reader takes.
    /// </summary>
    [Fact]
    public void NoValueAnywhereInARecordEndsTheStartOrSetsTheRecordAside() => Sandbox.Run(() =>
    {
        // These are raw pieces of text, not tokens, since some of them, such as NaN, undefined or
        // a date constructor, are not strict JSON and could not be built as a plain value.
        string[] values =
        [
            "\"x\"", "\"\"", "100000000000000000000", "-100000000000000000000", "1e400", "-0.0", "1.5", "NaN", "\"-Infinity\"", "true",
            "null", "[]", "[null]", "{}", """{"$type":"x"}""", """{"$id":"1"}""", """{"$values":[1]}""", """{"$ref":"1"}""",
            "\"9999-12-31T23:59:59-14:00\"", "\"\\/Date(99999999999999999)\\/\"", "new Date(1)", "undefined", "\"\\ud800\\u0000\"",
            $"[{new string('[', 50)}{new string(']', 50)}]", $"\"{new string('x', 10_000)}\"",
        ];
        // In turn: unchanged, two byte order marks in front, blanks before and a null character
        // after, comments, a closing brace too many, single quotes, and trailing commas. The last
        // puts a comma before a closing bracket unless the bracket is empty: [1] becomes [1,] and
        // [] stays as it is.
        Func<string, string>[] forms =
        [
            text => text, text => $"\uFEFF\uFEFF{text}", text => $" \r\n{text}\0", text => $"/* 1 */{text.Replace(",", ",//\n")}",
            text => $"{text}}}", text => text.Replace('"', '\''), text => Regex.Replace(text, @"(?<=[^{\[])[}\]]", ",$0"),
        ];
        var records = HandWritten.Select(record => (record.Key, Json: JObject.Parse(record.Value))).ToArray();
        // Takes values, lists and objects at any depth, and entries of lists as well. Properties
        // are left out because the value below each has its own path, and the root is not among
        // its own descendants.
        var places = records.SelectMany(record => record.Json.Descendants().Where(token => token is not JProperty)
            .Select(token => (record.Key, record.Json, token.Path))).ToArray();
        // Both bounds of a range are included, hence the lengths less one. The third number picks
        // how Changed puts the value in.
        var change = Gen.Select(Gen.Int[0, places.Length - 1], Gen.Int[0, values.Length - 1], Gen.Int[0, 2], Gen.Int[0, forms.Length - 1]);
        // A fixed stream and seed give the same 1500 changes in each run, so a failure can be
        // repeated.
        var random = new PCG(stream: 1, seed: 2031);

        var save = new MemoryPreferenceStore();
        using var town = new SmallTown(save);
        for (var i = 0; i < 1500; i++)
        {
            var (place, value, how, form) = change.Generate(random, null, out _);
            var (key, json, path) = places[place];
            var text = forms[form](Changed(json, path, values[value], how));
            // Emptied first, because copies that an earlier round left under .unreadable or
            // .original would otherwise be taken for this round's.
            save.Clear();
            foreach (var (other, stored) in HandWritten) save[other] = stored;
            save[key] = text;

            // Loads the records anew within the same town, which spares building a town for each
            // round.
            DataManager.Instance.ClearAll();
            var error = Xunit.Record.Exception(() => DataManager.Instance.OnCreate(null));
            var warnings = town.TakeProblems();
            Assert.True(error is null, $"{text}\n{error}");
            Assert.False(Preferences.Has($"{key}.unreadable"), $"{text}\n{string.Join('\n', warnings)}");
            // The other records are valid, so a warning that names another key means that the
            // damage has spread.
            Assert.All(warnings, warning => Assert.Contains($"The save {key} ", warning));
        }
    });

    // The value in the place of the token at that path, or as a member before the one that holds it, under the same name or another.
    static string Changed(JObject record, string path, string value, int how)
    {
        // Stand in for the value and the name until the record has become text. The value may not
        // be valid JSON, and a JObject refuses a second property of the same name, so neither can
        // be put in as a token. No record contains these control characters.
        const string Value = "\u0002", Name = "\u0003";
        var copy = (JObject)record.DeepClone();
        var token = copy.SelectToken(path)!;
        var name = "Tides";
        // An entry of a list has no property around it, so it is replaced whatever how says.
        // Otherwise 0 replaces the value, 1 adds a first copy under the member's own name, and 2
        // adds a member called Tides before it.
        if (how == 0 || token.Parent is not JProperty member) token.Replace(Value);
        else
        {
            member.AddBeforeSelf(new JProperty(Name, Value));
            if (how == 1) name = member.Name;
        }
        // ToString gives the quoted and escaped form in which the two marks appear in the text, so
        // the quotes go with them and the value lands bare.
        return copy.ToString(Formatting.None).Replace(JsonConvert.ToString(Value), value)
            .Replace(JsonConvert.ToString(Name), JsonConvert.ToString(name));
    }

    /// <summary>
    /// Unknown members are planted at the top of each record and inside one box of the market, and
    /// must come through a load and a write unchanged.
    /// </summary>
    [Fact]
    public void MembersThatThisVersionDoesNotKnowAreWrittenBack()
    {
        // Beyond any number that a record holds.
        var gems = new JValue(BigInteger.Pow(10, 20));
        var save = new MemoryPreferenceStore();
        var stored = HandWritten.ToDictionary(record => record.Key, record => JObject.Parse(record.Value));
        foreach (var (key, json) in stored)
        {
            json["Gems"] = gems;
            json["FromALaterVersion"] = JObject.Parse("""{"Tides":[1,2],"When":"2031-01-01T00:00:00"}""");
            save[key] = json.ToString();
        }
        stored["STORAGE_DATA_FishMarket"]["GridInfos"]!["12"]!["Bait"] = "worm";
        save["STORAGE_DATA_FishMarket"] = stored["STORAGE_DATA_FishMarket"].ToString();

        Sandbox.Run(() =>
        {
            using var town = new SmallTown(save);
            // This changes the market record itself, so it needs no mark below. It also adds a box
            // beside box 12, whose unknown member must outlast the change.
            Assert.True(Records.Market.ReqSetGrid(11, Cockle));
            DataBase[] records = [Records.Player, Records.Level, Records.Energy, Records.Hall, Records.Puzzle];
            foreach (var record in records) record.SetDirty();
            town.Step(3);
        });

        foreach (var (key, json) in stored)
        {
            var written = JObject.Parse((string)save[key]!);
            var kept = JToken.DeepEquals(json["FromALaterVersion"], written["FromALaterVersion"])
                && JToken.DeepEquals(written["Gems"], gems);
            Assert.True(kept, $"{key} was written as {written}");
            // The rise from 7 to 8 proves that the record was written again; otherwise the
            // untouched first text would pass the check above.
            Assert.Equal(8, (int)written["ArchiveVersion"]!);
        }
        Assert.Equal("worm", (string)JObject.Parse((string)save["STORAGE_DATA_FishMarket"]!)["GridInfos"]!["12"]!["Bait"]!);
    }

    /// <summary>
    /// An object without members is a valid record, unlike a missing or unreadable one: the player
    /// has 0 coins instead of the 100 of a new start, and no copy is put aside.
    /// </summary>
    [Fact]
    public void AnEmptyRecordIsReadableAndGetsNoFirstStartValues() => Sandbox.Run(() =>
    {
        using var town = new SmallTown(new() { ["STORAGE_DATA_PLAYER"] = "{}", ["STORAGE_DATA_LEVEL"] = "{}" });
        town.Pass(1);

        Assert.Equal((0, 1001, 1), (Records.Player.Coins, Records.Level.LevelId, Records.Level.ArchiveVersion));
        Assert.False(Preferences.Has("STORAGE_DATA_PLAYER.unreadable"));
    });

    /// <summary>
    /// An older copy may be the only trace of a lost save, so the next one gets a numbered key, and
    /// the warning names that key.
    /// </summary>
    [Fact]
    public void ASecondUnreadableRecordDoesNotOverwriteTheFirst() => Sandbox.Run(() =>
    {
        const string Key = "STORAGE_DATA_PLAYER";
        using var town = new SmallTown(new() { [$"{Key}.unreadable"] = "first", [Key] = "second" });

        Assert.Equal(("first", "second"), (Preferences.GetText($"{Key}.unreadable"), Preferences.GetText($"{Key}.unreadable-2")));
        Assert.Contains("unreadable-2", Assert.Single(town.TakeProblems()));
    });

    [Fact]
    public void IdsThatNoTableHasAreNamedAndSetAsideAndTheRestIsPlayedOn() => Sandbox.Run(() =>
    {
        (string Key, string Json, string Named)[] records =
        [
            ("PLAYER", """{"Coins":777,"TaskId":900,"TaskProgress":3}""", "task 900"),
            ("LEVEL", """{"ChapterId":9,"LevelId":2077,"NeedUnlockNextChapter":true}""", "level 2077, chapter 9"),
            ("FishMarket", """
                {"UnlockGridIds":[103,901],"HouseLevel":90,"LayItems":[1001,9002],
                 "GridInfos":{"101":{"GridId":101,"ObjectId":9003},"901":{"GridId":901,"ObjectId":1002}}}
                """, "box 901, object 9002, object 9003, warehouse level 90"),
            ("PUZZLE", """{"RewardTrophyIds":[1,904],"ScanLegendIds":[1,905]}""", "trophy 904, legend 905"),
            ("ExhibitionHall", """{"unlockedAreaID":[1,906],"unlockedHallID":[1,907],"gainedRewardExhibitions":[906]}""",
                "exhibition 906, hall 907"),
        ];
        var save = new MemoryPreferenceStore();
        foreach (var (key, json, _) in records) save[$"STORAGE_DATA_{key}"] = json;

        using var game = GameRig.AtHome(new() { Preferences = save });
        var warnings = game.TakeProblems();
        // One warning per record, however many unknown ids it names.
        Assert.Equal(records.Length, warnings.Length);
        foreach (var (key, json, named) in records)
        {
            Assert.Single(warnings, warning => warning.Contains($"{key} names {named},"));
            Assert.Equal(json, save[$"STORAGE_DATA_{key}.original"]);
        }
        // The coins stay although the task is unknown, and the level record ends on a chapter and
        // a level that can be played.
        Assert.Equal((777, 2, 2008), (Records.Player.Coins, Records.Level.ChapterId, Records.Level.LevelId));
        // Object 1002 lay in box 901, which is not known, so it returns to the warehouse behind
        // 1001. Objects 9002 and 9003 are unknown themselves and are gone from the record, as are
        // box 901 and trophy 904 below.
        Assert.Equal([1001, 1002], Records.Market.LayItems);
        Assert.Equal([103, 1], Records.Market.UnlockGridIds.Concat(Records.Puzzle.RewardTrophyIds));

        // Opens the main screens on the mended records. The bot has to go home each time, because
        // the next entry is tapped from there.
        foreach (var entry in new[] { "EntryFishMarket", "EntryHouse", "EntryPumpWater", "BtnChapter", "BtnQuickBegin" })
        {
            game.Tap(entry);
            new Bot(game).GoHome();
        }
    });

    /// <summary>
    /// Each record is mended on load, keeps what it can, keeps its text aside, says why, and loads cleanly from then on. One with no
    /// reasons is read as it is, with no word and no copy.
    /// </summary>
    static void LoadsMended((string Key, string Json, string[] Reasons, string Kept)[] records)
    {
        var save = new MemoryPreferenceStore();
        foreach (var (key, json, _, _) in records) save[$"STORAGE_DATA_{key}"] = json;

        // The first run mends and the second starts from what the first has stored. The kept
        // values are compared in both, but warnings and copies are expected only in the first.
        for (var run = 0; run < 2; run++)
        {
            Sandbox.Run(() =>
            {
                using var town = new SmallTown(save);
                // Gives the mended records time to be written; without that the second run would
                // load the broken texts again.
                town.Pass(1);
                var warnings = town.TakeProblems();
                foreach (var (key, json, reasons, kept) in records)
                {
                    Assert.Equal(kept, Kept(key));
                    if (run > 0) continue;
                    if (reasons.Length == 0)
                    {
                        // The blank after the key ends the name, so a longer key that begins the
                        // same does not match.
                        Assert.DoesNotContain(warnings, warning => warning.Contains($"STORAGE_DATA_{key} "));
                        Assert.False(Preferences.Has($"STORAGE_DATA_{key}.original"));
                        continue;
                    }
                    // The reasons for one record share a single warning, and each is looked for as
                    // a part of it.
                    var warning = Assert.Single(warnings, warning => warning.Contains($"The save STORAGE_DATA_{key} is mended"));
                    foreach (var reason in reasons) Assert.Contains(reason, warning);
                    Assert.Equal(json, save[$"STORAGE_DATA_{key}.original"]);
                }
                // Counts the whole list, so a warning that no entry expects fails the test, and
                // the second run must be silent.
                Assert.Equal(run == 0 ? records.Count(record => record.Reasons.Length > 0) : 0, warnings.Length);
            });
        }
    }

    /// <summary>
    /// The order of the values is the order in the expected texts. For the puzzle record, 1,2
    /// followed by two blanks and 3 0 0 means trophies 1 and 2, no scanned legends, three lottery
    /// times and two zeros. A key without a case of its own is read as the puzzle record.
    /// </summary>
    static string Kept(string key) => key switch
    {
        "PLAYER" => Of(Records.Player.Coins, Records.Player.TaskId, Records.Player.TaskProgress, Records.Player.ScanObjDesIds),
        "LEVEL" => Of(Records.Level.ChapterId, Records.Level.LevelId, Records.Level.NeedUnlockNextChapter, Records.Level.ScanLevelIds),
        "ENERGY" => Of(Records.Energy.Energy, Records.Energy.WatchVideoTime, Records.Energy.WatchedVideoCount),
        "FishMarket" => Of(Records.Market.UnlockGridIds, Records.Market.HouseLevel, Records.Market.LayItems.Count,
            Records.Market.GridInfos.Count, Records.Market.TodayAutoTimes),
        "ExhibitionHall" => Of(Records.Hall.GetUnlockedAreaID(), Records.Hall.GetOnlineTimeAfterIncome(), Records.Hall.GetOfflineTime()),
        _ => Of(Records.Puzzle.RewardTrophyIds, Records.Puzzle.ScanLegendIds, Records.Puzzle.LotteryTimes, Records.Puzzle.TodayFreeTimes,
            Records.Puzzle.LotteryBaseTimes),
    };

    /// <summary>
    /// Only a List&lt;int&gt; is joined with commas; another kind of collection would print its
    /// type name. An empty list gives an empty text, which is why expected texts have doubled,
    /// leading or trailing blanks that must not be trimmed.
    /// </summary>
    static string Of(params object[] values) =>
        string.Join(' ', values.Select(value => value is List<int> ids ? string.Join(',', ids) : $"{value}"));

    [Fact]
    public void AChangeInTheLastFrameIsSavedAtQuit()
    {
        var save = new MemoryPreferenceStore();
        Sandbox.Run(() =>
        {
            using var town = new SmallTown(save);
            Records.Player.AddCoins(23, "", "");
            Records.Market.ReqStoreObjects([Crab]);
            // No frame passes between the changes and the end, so only the quit itself can have
            // saved them. The second start then finds 100 and 23 coins and the Crab.
            town.Stage.Quit();
        });
        Sandbox.Run(() =>
        {
            using var town = new SmallTown(save);
            Assert.Equal((123, 1), (Records.Player.Coins, Records.Market.GetObjectNums(Crab)));
        });
    }
}
