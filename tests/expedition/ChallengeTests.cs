/*
 * Tests the timed tapping challenge, both alone and as part of catching a boss. Start opens the
 * window by itself with rounds written as text and returns once the cursor is moving, together
 * with a list that collects the result events. The boss tests go through GameRig and Bot instead,
 * where a result also drives the performance, the bag and the count of failures. State turns to
 * Over before the result event is sent, and several tests depend on that gap.
 */
using Corvane;
using Corvane.Audio;
using Corvane.Resource;
using LowTide.Tests.Engine;
using static UIQTEAreaTap.GameState;

namespace LowTide.Tests.Expedition;

public class ChallengeTests
{
    const string OneArea = "40-60", MusicFolder = "Audio/Music/";

    /// <summary>
    /// The cursor covers 50 units a second, so a tap at 1 second lands on 50 and the area 40-60 is
    /// passed at 1.2. A round lasts 2 seconds and the next sets out 0.5 later: in the two-round
    /// case a tap at 4.1 is 1.6 seconds into the second round, at 100 - 80 = 20, inside 10-30.
    /// </summary>
    [Theory]
    [InlineData("40-60", 1, new[] { 1f }, true, 1f)]
    [InlineData("40-60", 1, new[] { 0.5f }, false, 1.2f)] // An early tap does not count, but passing the area does
    [InlineData("40-60", 1, new[] { 0.3f, 1 }, true, 1f)]
    [InlineData("40-60", 1, new[] { 0.7f, 0.85f }, false, 1.2f)] // The button is still cooling down
    [InlineData("20-70", 2, new[] { 0.5f, 1.2f }, false, 2.5f)] // An area is hit only once, and then the rounds run out
    [InlineData("10-20 30-40 50-60 80-90", 3, new[] { 0.3f, 1.1f, 1.7f }, true, 1.7f)]
    [InlineData("10-20 30-40 50-60 70-80", 3, new[] { 0.7f }, false, 1.2f)] // Lost as soon as it cannot be won
    [InlineData("<70-80 20-30", 2, new[] { 0.5f, 1.5f }, true, 1.5f)]
    [InlineData("40-60|<10-30", 2, new[] { 1, 4.1f }, true, 4.1f)]
    public void TapsDecideTheOneResult(string rounds, int limit, float[] taps, bool wins, float endsAt) => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        var (challenge, results) = Start(game, rounds, limit);
        // Start returns when the state becomes Started, so the tap times count from the moment the
        // cursor sets out.
        var start = GameTime.Now;
        foreach (var time in taps)
        {
            game.RunUntil(() => GameTime.Now - start >= time);
            game.Tap("BtnTap");
        }
        game.RunUntil(() => challenge.State == Over);
        // The upper margin allows for the frames between the deciding moment and the check.
        Assert.InRange(GameTime.Now - start, endsAt, endsAt + 0.07f);

        // The result is held back while the outcome is shown: nothing after 0.9 seconds, and
        // exactly one event three seconds later.
        game.Run(0.9f);
        Assert.Empty(results);
        Assert.False(challenge.GetUIComponent<UIButton>("BtnTap").Interactable);
        game.Run(3);
        Assert.Equal([wins], results);
        Assert.NotNull(SceneObject.FindByName(wins ? "WinObj" : "LoseObj"));
    });

    [Fact]
    public void OneLongFrameLosesOnlyOnce() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        var (challenge, results) = Start(game, OneArea, limit: 1, delay: -1);
        // At this scale a frame of a hundredth of a second covers three seconds, longer than a
        // whole round, so several reasons to lose can come up in the same frame.
        GameTime.Scale = 300;
        game.RunUntil(() => challenge.State == Over);
        game.Step(5);
        Assert.Equal([false], results);
    });

    [Fact]
    public void ClosingItEarlyLeavesNothingBehind() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        var (challenge, results) = Start(game, OneArea, limit: 1);
        game.RunUntil(() => challenge.State == Over);
        // Closes the window in the gap between Over and the result event. The pending result must
        // be dropped, and the failure must not be counted.
        UITools.CloseWindow<UIQTEAreaTap>();
        game.Run(2);
        Assert.Empty(results);
        Assert.Equal(0, Records.Runtime.QTEAreaTapFailTimesEachBattle);
    });

    [Fact]
    public void ABossThatKeepsGettingAwayCanBeWonByVideo() => Sandbox.Run(() =>
    {
        using var game = GameRig.InLevel(1008);
        var (bot, world) = (new Bot(game), GameRig.World);
        var boss = GameRig.Boss;
        // The video is offered after FailNum losses, so up to then neither button may be there
        // while the challenge is open.
        for (var i = 0; i < UITools.GetConstant().FailNum; i++)
        {
            game.Grab(boss);
            game.RunUntil<UIQTEAreaTap>();
            Assert.Null(SceneObject.FindByName("BtnVideo") ?? SceneObject.FindByName("BtnExit"));
            bot.LoseChallenge();
            // The level's exit can be tapped again once the lost pickup is over, which makes the
            // next grab possible.
            game.RunUntil(() => game.CanTap("BtnExit"));
        }

        game.Grab(boss);
        var challenge = game.RunUntil<UIQTEAreaTap>();
        game.RunUntil(() => challenge.State == Started);
        game.Tap("BtnVideo");
        // Skipping the video gives no win. The challenge goes on, and the offer can be taken a
        // second time.
        bot.Tap("BtnSkipVideo");
        game.RunUntil(() => challenge.State == Started);
        bot.WatchVideo("BtnVideo");
        game.FinishPickup();
        Assert.Equal([boss.Row.Id], world.PickedIds);
        // Winning by video clears the count of failures.
        Assert.Equal(0, Records.Runtime.QTEAreaTapFailTimesEachBattle);
    });

    // Every boss's performance, whose branch for a loss is short.
    [Theory]
    [InlineData(1008)]
    [InlineData(2008)]
    [InlineData(3008)]
    public void ALostChallengeSaysSoLongEnoughToBeRead(int levelId) => Sandbox.Run(() =>
    {
        using var game = GameRig.InLevel(levelId);
        game.Grab(GameRig.Boss);
        game.RunUntil<UIQTEAreaTap>();
        // Nobody taps, so the challenge is lost by itself. That takes a while, hence the longer
        // patience.
        game.RunUntil(() => SceneObject.FindByName("LoseObj") is { IsLive: true }, patience: 30);
        var shownAt = GameTime.Now;
        game.RunUntil(() => UITools.GetWindow<UIQTEAreaTap>() is null);
        // The window must stay for the full ResultSeconds even if the performance's branch ends
        // sooner, but not much longer.
        Assert.InRange(GameTime.Now - shownAt, ActionCondition.ResultSeconds, ActionCondition.ResultSeconds + 0.5f);
    });

    [Theory]
    [InlineData(1008)]
    [InlineData(2008)]
    [InlineData(3008)]
    [InlineData(4008)]
    [InlineData(5008)]
    public void TheBotCatchesTheBoss(int levelId) => Sandbox.Run(() =>
    {
        using var game = GameRig.InLevel(levelId);
        var boss = GameRig.Boss;
        game.Grab(boss);
        new Bot(game).WinChallenge();
        game.FinishPickup();
        Assert.Equal([boss.Row.Id], GameRig.World.PickedIds);
        Assert.Null(GameRig.World.camera.Effect);
    });

    [Fact]
    public void TheLevelsMusicPlaysWhileThePlayerReadsAboutTheFirstCatch() => Sandbox.Run(() =>
    {
        var tape = new Tape();
        using var game = GameRig.InLevel(1006, new() { Audio = tape });
        // Without this saved mark the boss guide runs again, as if for a first catch.
        Preferences.Remove("GuideBoss");
        var boss = GameRig.Boss;
        game.Grab(boss);
        game.RunUntil(() => GuideManager.Instance.IsInGuiding);
        var bot = new Bot(game);
        bot.FollowGuide();

        var challenge = UITools.GetWindow<UIQTEAreaTap>()!;
        var button = challenge.GetUIComponent<UIButton>("BtnTap");
        while (challenge.State != Over)
        {
            // The wait ends either when the cursor is inside an area and the button has cooled
            // down, or when the challenge is over. The state is therefore checked again before
            // tapping.
            game.RunUntil(() => challenge.State == Over || challenge.hitState == UIQTETapAreaItem.Inside && button.TakesClicks);
            if (challenge.State != Over) game.Tap(button.Owner);
        }
        game.RunUntil(() => game.CanTap("UIObjectDescription/Mask"));
        game.Run(8);
        var music = AudioManager.Instance.GetAudioSource(EAudioLayer.Music);
        Assert.Equal((MusicFolder + GameRig.World.MusicName, 1), (music.Clip!.Location, music.Volume));
        // The last four seconds of the left channel must be audible and stay below full scale.
        // Having waited eight, these samples come from the time when the description was open.
        Assert.InRange(tape.Left[^(4 * Sound.Rate)..].Max(Math.Abs), 0.02f, 0.97f);

        // The pickup is finished only after the description has been closed.
        bot.CloseDescription();
        game.FinishPickup();
        Assert.Equal([boss.Row.Id], GameRig.World.PickedIds);
    });

    /// <summary>
    /// At speed 50 the area 50-55 is open for 0.1 seconds, and &lt;80-95 is reached 0.1 seconds
    /// after setting out from 100. Areas must be listed in the direction of travel, so 60-75 before
    /// 20-35 is right only with '&lt;'.
    /// </summary>
    [Theory]
    [InlineData("30-45 65-80|<60-75 20-35", 4, null)]
    [InlineData("40-60", 2, "2 hits in 1 areas")]
    [InlineData("65-80 30-45", 1, "order")]
    [InlineData("<20-35 60-75", 1, "order")]
    [InlineData("80-100", 1, "end of the bar")]
    [InlineData("50-55", 1, "too brief")]
    [InlineData("<80-95", 1, "without warning")]
    [InlineData("30-45 47-59", 1, "too close")]
    public void TheContentCheckFindsUnfairRounds(string rounds, int limit, string? problem)
    {
        var problems = ChallengesCheck.ProblemsOf(new() { PerfectLimit = limit, Rounds = Rounds(rounds) }, cooldown: 0.25f);
        // Assert.Single also makes sure that a bad round breaks one rule and not several.
        if (problem is null) Assert.Empty(problems);
        else Assert.Contains(problem, Assert.Single(problems));
    }

    /// <summary>Rounds of two seconds, parted by '|'. One that starts with '&lt;' goes from right to left.</summary>
    static QTEAreaTap.Round[] Rounds(string rounds, float delay = 0.5f) => Array.ConvertAll(rounds.Split('|'), round => new QTEAreaTap.Round
    {
        CursorSpeed = 50,
        CursorMoveDir = round[0] == '<' ? QTEAreaTap.CursorMoveDir.Right2Left : QTEAreaTap.CursorMoveDir.Left2Right,
        DelayTime = delay,
        Areas = Array.ConvertAll(round.TrimStart('<').Split(' '), area =>
            new QTEAreaTap.TapArea { Start = int.Parse(area.Split('-')[0]), End = int.Parse(area.Split('-')[1]) }),
    });

    // With no boss the window plays the first challenge, whose loaded copy is given these rounds.
    static (UIQTEAreaTap, List<bool>) Start(GameRig game, string rounds, int limit, float delay = 0.5f)
    {
        var handle = ResourceManager.Instance.LoadAssetSync<QTEAreaTapSO>(QTEAreaTapSO.Folder + "QTE_AreaTap_001");
        // The window reads this same loaded asset, so the rounds must be replaced before it is
        // opened.
        var asset = (QTEAreaTapSO)handle.AssetObject!;
        (asset.Rounds, asset.PerfectLimit) = (Rounds(rounds, delay), limit);
        List<bool> results = [];
        // Listening starts before the window opens, so no result can be missed.
        new EventGroup().AddListener((BattleEvent.ActionBossEvent result) => results.Add(result.IsSuccess));

        var challenge = (UIQTEAreaTap)UITools.OpenWindow<UIQTEAreaTap>();
        game.RunUntil(() => challenge.State == Started);
        return (challenge, results);
    }
}
