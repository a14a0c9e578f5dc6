namespace LowTide.Tests.Game;

public class GameUtilityTests
{
    [Fact]
    public void TagsAreFoundAndStripped()
    {
        const string Text = "<b>Big</b>&nbsp;crab";
        var (places, length) = (new List<int>(), 99);
        Assert.False(GameUtility.IsHtmlText("1 < 2", ref places, ref length));
        Assert.Equal(99, length);

        Assert.True(GameUtility.IsHtmlText(Text, ref places, ref length));
        Assert.Equal([0, 3, 6, 4], places);
        Assert.Equal((7, "Bigcrab"), (length, GameUtility.GetSimpleText(Text)));
    }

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
}
