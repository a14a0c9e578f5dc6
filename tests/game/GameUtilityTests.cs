/*
 * Checks edge cases of GameUtility's text, struct and preference helpers and of the parsing of
 * Reward. The reward tests go through Cell, since Parse and ParseList take a ByteBuffer, and only
 * the enum test opens a Rig, because it stores through Preferences.
 */
namespace LowTide.Tests.Game;

public class GameUtilityTests
{
    [Fact]
    public void TagsAreFoundAndStripped()
    {
        const string Text = "<b>Big</b>&nbsp;crab";
        // The 99 must outlast the first call: a text without tags leaves length as it was.
        var (places, length) = (new List<int>(), 99);
        Assert.False(GameUtility.IsHtmlText("1 < 2", ref places, ref length));
        Assert.Equal(99, length);

        Assert.True(GameUtility.IsHtmlText(Text, ref places, ref length));
        // Start and length alternate: the opening tag at 0 is 3 long, the closing one at 6 is 4
        // long. The entity is not listed, yet GetSimpleText drops it too.
        Assert.Equal([0, 3, 6, 4], places);
        Assert.Equal((7, "Bigcrab"), (length, GameUtility.GetSimpleText(Text)));
    }

    /// <summary>
    /// A part that does not parse becomes None or 0 and the others are kept. Type names are matched
    /// by case, blanks and a plus sign are accepted, and a fourth part is ignored.
    /// </summary>
    [Theory]
    [InlineData("Res_1001_200", ItemType.Res, 1001, 200)]
    [InlineData("Res_1001", ItemType.Res, 1001, 0)]
    [InlineData("res_1001_5", ItemType.None, 1001, 5)]
    [InlineData(" 2 _ 5 _ +3 _ 8", ItemType.Object, 5, 3)]
    [InlineData("7_3_1", (ItemType)7, 3, 1)]
    [InlineData("Group_x_-2", ItemType.Group, 0, -2)]
    [InlineData("", ItemType.None, 0, 0)]
    public void ARewardTextNeverFailsAndKeepsWhatParses(string text, ItemType type, int id, int num) =>
        Assert.Equal(new Reward(type, id, num), Reward.Parse(Cell(text)));

    [Theory]
    [InlineData("", 1)]
    [InlineData("Res_1001_5;", 2)]
    [InlineData("Res_1001_5;;Object_1_1", 3)]
    public void EveryPieceOfARewardListIsAReward(string text, int count)
    {
        var rewards = Reward.ParseList(Cell(text));
        Assert.Equal(count, rewards.Count);
        Assert.Equal(rewards.Count(reward => reward.ItemType == ItemType.None), text.Split(';').Count(piece => piece == ""));
    }

    /// <summary>
    /// A key that is absent or empty leaves the whole text.
    /// </summary>
    [Theory]
    [InlineData("//", true, true, "//b//c")]
    [InlineData("//", false, false, "c")]
    [InlineData("?", false, true, "a//b//c")]
    [InlineData("", false, false, "a//b//c")]
    public void ATextIsCutAtItsKey(string key, bool includeKey, bool firstMatch, string expected) =>
        Assert.Equal(expected, GameUtility.Substring("a//b//c", key, includeKey, firstMatch));

    [Fact]
    public void AStructComesBackFromItsPlaceInTheBytesAndNeverFromBeyondThem()
    {
        byte[] bytes = [9, .. GameUtility.StructToBytes(new Vector2(1.5f, -2))];
        // A Vector2 takes 8 of the 9 bytes, so start 1 just fits and start 2 leaves only 7.
        Assert.Equal(new(1.5f, -2), GameUtility.BytesToStruct<Vector2>(bytes, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => GameUtility.BytesToStruct<Vector2>(bytes, 2));
    }

    [Fact]
    public void AnEnumIsStoredByNameAndAnUnknownNameGivesTheDefault()
    {
        using var rig = new Rig();
        GameUtility.PlayerSetEnum("kind", ItemType.Group);
        Assert.Equal(("Group", ItemType.Group), (Preferences.GetText("kind"), GameUtility.PlayerGetEnum("kind", ItemType.Res)));
        Assert.Equal(UnlockType.Task, GameUtility.PlayerGetEnum("kind", UnlockType.Task));
    }

    static Corvane.IO.ByteBuffer Cell(string text)
    {
        var buffer = new Corvane.IO.ByteBuffer(256);
        buffer.WriteUTF(text);
        return buffer;
    }
}
