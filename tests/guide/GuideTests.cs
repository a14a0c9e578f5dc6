using Corvane;
using LowTide.Publisher;

namespace LowTide.Tests.Guide;

public class GuideTests
{
    static GuideManager Guides => GuideManager.Instance;

    static GuideStep? Step => Guides.currentGuide?.GetCurrentStep();

    [Theory]
    [InlineData(1920)]
    [InlineData(2340)]
    public void ANewcomerWhoFollowsTheHandFindsPacksAndSells(int height) => Sandbox.Run(() =>
    {
        using var game = new GameRig(new() { Device = new RigSetup().Device with { Screen = new(1080, height) } });
        var reports = new List<string>();
        LocalPublisher.Current.Analytics.Logged += (name, fields) => reports.Add($"{name} {fields}");
        float? firstFindAt = null;
        var bot = new Bot(game) { GuideAsked = step => firstFindAt ??= step is GuideStep_CollectNoForce ? GameTime.Real : null };

        bot.PlayUntil(() => Guides.IsFinishGuide("GuideMarket"));

        Assert.InRange(firstFindAt!.Value, 0, 20);
        Assert.Contains(reports, report => report.Contains("鱼市售卖"));
        Assert.Equal(3, Bot.GuidesFinished);
        Assert.Collection(reports.Where(report => report.StartsWith("quarlo_game_guide")).Take(3),
            report => Assert.Contains(" 开始引导:101 Welcome", report),
            report => Assert.Contains(" 结束引导:101 Welcome", report),
            report => Assert.Contains(" 开始引导:102", report));
    });

    [Fact]
    public void TapsAnywhereButOnTheHandDoNothing() => Sandbox.Run(() =>
    {
        using var game = new GameRig();
        var bot = new Bot(game) { GuideAsked = TapAllOver };
        bot.PlayUntil(() => Guides.IsFinishGuide("GuideMarket"));

        void TapAllOver(GuideStep step)
        {
            if (step is GuideStep_ShowDialog or GuideStep_CollectNoForce) return;
            var hand = Rig.ScreenPoint(UITools.GetWindow<UIGuide>()!.GetUIElement("clickhand"));
            for (var y = 60; y < Device.Screen.Y; y += 120)
                for (var x = 60; x < Device.Screen.X; x += 120)
                    if (Vector2.Distance(hand, new(x, y)) > 140) game.Tap(new Vector2(x, y));
            Assert.Same(step, Step);
        }
    });

    // Each run quits at the first request that it has not seen before, so between them they quit at every one.
    [Fact]
    public void QuittingAtAnyStepLeavesAGameThatGoesOn()
    {
        var save = new MemoryPreferenceStore();
        var seen = new HashSet<string>();
        var finished = false;
        while (!finished)
        {
            Sandbox.Run(() =>
            {
                using var game = new GameRig(new() { Preferences = save, StartTime = new RigSetup().StartTime.AddHours(seen.Count) });
                var bot = new Bot(game) { GuideAsked = QuitIfNew };
                try
                {
                    bot.PlayUntil(() => Bot.GuidesFinished == Guides.Guides.Count);
                    finished = true;
                }
                catch (OperationCanceledException)
                {
                    game.Stage.Quit();
                }

                void QuitIfNew(GuideStep step)
                {
                    if (seen.Add($"{Guides.currentGuide!.id} {step.index}")) throw new OperationCanceledException();
                }
            });
        }
        Assert.Contains("GuideBoss 3", seen);
    }

    [Fact]
    public void TheBossGuideStopsTheNeedleForOneHitAndThenLetsThePlayerLose() => Sandbox.Run(() =>
    {
        using var game = GameRig.InLevel(1006);
        Preferences.Remove("GuideBoss");
        game.Grab(GameRig.Boss);
        game.RunUntil(() => Guides.IsInGuiding);
        var bot = new Bot(game) { GuideAsked = _ => Assert.Equal(0, GameTime.Scale) };
        bot.FollowGuide();
        Assert.Equal(1, GameTime.Scale);

        bot.LoseChallenge();
        game.RunUntil(() => game.CanTap("BtnExit"), patience: 5);
        Assert.True(Guides.IsFinishGuide("GuideBoss"));
    });

    [Fact]
    public void AGuideThatIsReplacedOrLeftBehindLetsGo() => Sandbox.Run(() =>
    {
        using var game = new GameRig();
        game.RunUntil<UIMain>();
        game.Tap(Device.Screen / 2);
        game.RunUntil(() => Step is GuideStep_Collect);
        var (replaced, listeners) = (Step!, EventManager.Instance.GetAllListenerCount());

        Guides.CheckGuide(nameof(UIQTEAreaTap), startGuide: true);
        Assert.Equal((0, listeners - 1), (GameTime.Scale, EventManager.Instance.GetAllListenerCount()));
        Guides.CheckGuide("battle", startGuide: true);
        Assert.Equal((1, 1), (GameTime.Scale, Step!.index));

        game.Step(3);
        game.Tap(Device.Screen / 2);
        game.RunUntil(() => Step is GuideStep_Collect);
        Assert.NotSame(replaced, Step);
        FsmManager.Instance.Transition(nameof(NodeMain));
        game.RunUntil<UIHome>();
        Assert.True(!Guides.IsInGuiding && game.CanTap("BtnQuickBegin"));
    });

    [Fact]
    public void WithNothingToSellTheMarketGuideGivesTheGameBack() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        Preferences.Remove("GuideMarket");
        game.SkipTo(1002);
        new Bot(game).FollowGuide();
        game.Step();
        Assert.True(Guides.IsFinishGuide("GuideMarket") && game.CanTap("BtnBack"));
    });

    [Fact]
    public void BetweenThemTheGuidesUseEveryKindOfStep()
    {
        using var rig = new Rig();
        var kinds = rig.Load<GuideConfig>("GuideConfig/guideConfig").guides.SelectMany(guide => guide.steps).Select(step => step.type);
        Assert.Empty(Enum.GetValues<GuideStepType>().Except(kinds));
    }
}
