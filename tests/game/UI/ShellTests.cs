/*
 * Checks the game's shell from outside: the window stack, the curtain between scenes, ads, toasts,
 * settings and cheats. A typical test brings the game to its home window with GameRig.AtHome,
 * opens a window, runs frames until it has been created, and taps buttons by their node names. The
 * game's state sits in singletons such as Records and GameTime, so each game is run inside
 * Sandbox.Run. The private windows at the end serve the window manager's tests: Cover records the
 * calls it gets, and the others cannot be created.
 */
using System.Reflection;
using Corvane;
using Corvane.Window;
using LowTide.Publisher;

namespace LowTide.Tests.Game;

public class ShellTests
{
    static WindowManager Windows => WindowManager.Instance;

    [Fact]
    public void WindowsStackByLayerAndAFullScreenOneHidesThoseBelow() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        var home = UITools.GetWindow<UIHome>()!;
        UIWindow settings = UITools.OpenWindow<UISetting>(), cheats = UITools.OpenWindow<UIGM>();
        game.RunUntil<UIGM>();
        // Windows that share a layer stand 100 apart in the order they were opened, so two in
        // layer 1000 get 1000 and 1100.
        Assert.Equal([100, 1000, 1100], [home.Depth, settings.Depth, cheats.Depth]);
        Assert.False(game.CanTap("BtnMusic"));

        // Opening a window that is already open makes no second one: it moves to the top of its
        // layer, swaps depths with the other and takes the new user data.
        Assert.Same(settings, UITools.OpenWindow<UISetting>("again"));
        Assert.Equal((1100, 1000, "again"), (settings.Depth, cheats.Depth, settings.UserData));
        // Without a layer the question is about the whole stack, where UITips still stands above
        // the settings.
        Assert.True(Windows.IsTop<UISetting>(1000) && !Windows.IsTop<UISetting>());

        // Cover borrows the prefab that UISetting has already loaded, so it is created within this
        // call and hides what lies below without a frame in between.
        var cover = (Cover)Windows.OpenWindow<Cover>("UIPanel/UISetting");
        Assert.Equal([false, false, true, true], [home.Visible, settings.Visible, cover.Visible, UITools.GetWindow<UITips>()!.Visible]);
        Windows.CloseWindow<Cover>();
        // Cover listens for this message while it lives. The list of calls below has no "message",
        // so closing it also ended the listening.
        EventManager.Instance.SendMessage(new PlayerEvent.FinishLevel());
        game.Step();
        Assert.True(home.Visible && settings.Visible && game.CanTap("BtnMusic"));
        Assert.Equal(["create", "refresh", "destroy"], cover.Calls);
    });

    /// <summary>
    /// The failing names are wrong in three ways: no type at all, a type that is not a window, and
    /// the base class of the windows themselves.
    /// </summary>
    [Theory]
    [InlineData(nameof(UISetting), true)]
    [InlineData("Atlantis", false)]
    [InlineData(nameof(TaskManager), false)]
    [InlineData(nameof(CanvasWindow), false)]
    public void OnlyAWindowIsOpenedByName(string name, bool opens) => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        UITools.OpenWindow(name);
        game.Run(1);
        string[] problems = opens ? [] : [$"打开错误的窗口名::{name}"];
        Assert.Equal(problems, game.TakeProblems());
        Assert.Equal(opens, UITools.GetWindow(name) is { IsCreate: true });
    });

    [Fact]
    public void ANestedCanvasKeepsItsPlaceAboveItsWindowAndHidesWithIt() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        var cover = (Cover)Windows.OpenWindow<Cover>("UIPanel/UISetting");
        game.RunUntil(() => cover.IsCreate);
        var nested = SceneObject.Spawn("Nested", cover.Go).Add(new UICanvas { OverrideSorting = true, SortingOrder = cover.Depth + 3 });
        // The nested canvas was added after the window had gathered its canvases, so it has to be
        // gathered again to follow the depth.
        cover.TakeNewCanvases();
        // Opening the window has already called the hooks; only the calls made from here on count.
        cover.Hooks.Clear();

        cover.Depth = 1100;
        // Setting the same depth or visibility again must not call the hook, which is why the list
        // below has three entries for five assignments.
        cover.Depth = 1100;
        cover.Visible = false;
        Assert.Equal((1103, CanvasWindow.WINDOW_HIDE_LAYER, false), (nested.SortingOrder, nested.Owner.Layer, cover.Interactable));
        cover.Visible = false;
        cover.Visible = true;
        Assert.Equal((CanvasWindow.WINDOW_SHOW_LAYER, true), (nested.Owner.Layer, cover.Interactable));
        Assert.Equal(["depth 1100", "visible False", "visible True"], cover.Hooks);
    });

    [Fact]
    public void AWindowClosedWhileItLoadsIsNeverMade() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        var cover = (Cover)Windows.OpenWindow<Cover>("UIPanel/UIGM");
        // The full-screen window hides nothing while it loads, so the player does not look at an
        // empty screen.
        Assert.True(Windows.IsLoading() && UITools.GetWindow<UIHome>()!.Visible);
        Windows.CloseWindow<Cover>();
        // A second is time enough for the load to finish; a window made in spite of the closing
        // would leave calls or the prefab's button behind.
        game.Run(1);
        Assert.Empty(cover.Calls);
        Assert.Null(SceneObject.FindByName("BtnAddCoin"));
    });

    [Theory]
    [InlineData(nameof(Unfinished), " create instance failed.")]
    [InlineData(nameof(Picky), " create instance failed.")]
    [InlineData(nameof(Unplaced), " not found WindowAttribute attribute.")]
    public void AWindowThatCannotBeMadeSaysWhy(string name, string reason) => Sandbox.Run(() =>
    {
        // The window classes are private to this one, so they are found only with the NonPublic
        // flag.
        var type = typeof(ShellTests).GetNestedType(name, BindingFlags.NonPublic)!;
        var windows = CorvaneEngine.CreateModule<WindowManager>();
        Assert.Equal($"Window {type.FullName}{reason}", Assert.Throws<Exception>(() => windows.OpenWindow(type, "UIPanel/UIGM")).Message);
        // As a root, each of the three fails with the same message, even Unplaced, whose
        // constructor would work.
        Assert.Equal($"UIRoot {type.FullName} create instance failed.", Assert.Throws<Exception>(() => windows.CreateUIRoot(type, "")).Message);
        Assert.Empty(windows.Windows);
    });

    [Fact]
    public void ASecondClickAtOnceReachesNeitherAClosedWindowNorPastTheCurtain() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        var (closings, energy) = (0, EnergyManager.Instance.GetEnergy());
        UITools.OpenWindow<UISetting>();
        ClickTwiceAtOnce(game.RunUntil<UISetting>().AddButtonListener("BtnClose", () => closings++).Owner);
        Assert.Equal(1, closings);

        // Starting a level costs ChanceTaken energy and brings down the curtain; if the second
        // click got through, the cost would be paid twice.
        ClickTwiceAtOnce(SceneObject.FindByName("BtnQuickBegin")!);
        Assert.Equal(energy - Records.Runtime.CurrLevelTable!.ChanceTaken, EnergyManager.Instance.GetEnergy());

        void ClickTwiceAtOnce(SceneObject button)
        {
            // The point is worked out once, before the first click, so the second lands on the
            // same spot even if the button has gone by then.
            var point = Rig.TapPoint(button)!.Value;
            // All four inputs are queued before a frame runs, which leaves the game no time
            // between the two clicks.
            foreach (var kind in new[] { InputKind.PointerDown, InputKind.PointerUp, InputKind.PointerDown, InputKind.PointerUp })
                game.Stage.Host.Input.Enqueue(new(kind, point));
            game.Step(2);
        }
    });

    [Fact]
    public void TheCurtainStopsTapsAtOnceAndASceneThatFailsLeadsHome() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        UITools.OpenWindow<UISetting>();
        game.RunUntil<UISetting>();

        FsmManager.Instance.Transition(nameof(NodeTown));
        // No frame has run since the transition, so the curtain must block taps from the moment it
        // is opened.
        Assert.False(game.CanTap("BtnMusic"));
        // No scene has this name, so the load fails while the game is on its way to the town, and
        // the game falls back to the home node.
        UILoading.Open("Atlantis", "bgm_town");
        game.RunUntil<UIHome>();

        Assert.Equal(nameof(NodeMain), FsmManager.Instance.CurrentNodeName);
        Assert.Contains("The scene Scene/Atlantis could not be loaded.", game.TakeProblems());
    });

    [Fact]
    public void TheCurtainChangesTheSceneOnceItIsFullyInAndLiftsItselfOnGameTime() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        // The marker belongs to the home scene and goes with it, so its disappearance tells when
        // the scene changes.
        var harbour = SceneObject.Spawn("Marker");
        GameTime.Scale = 0;
        FsmManager.Instance.Transition(nameof(NodeTown));
        // Game time stands still, so three real seconds must neither change the scene nor lift the
        // curtain.
        game.Run(3);
        Assert.True(harbour.Exists() && UITools.GetWindow<UILoading>() is not null);

        GameTime.Scale = 1;
        // The marker is still there at 0.45 seconds and must be gone by 0.65, which puts the
        // change at about half a second of game time.
        game.Run(0.45f);
        Assert.True(harbour.Exists());
        game.RunUntil(() => !harbour.Exists(), patience: 0.2f);
        var frames = 0;
        // Counting frames from the change measures how long the curtain takes to go: about 0.8
        // seconds, loading included.
        for (; UITools.GetWindow<UILoading>() is not null; frames++) game.Step();
        Assert.InRange(frames * Rig.FrameSeconds, 0.75f, 0.85f);
        Assert.NotNull(UITools.GetWindow<UIMain>());
    });

    [Fact]
    public void TheGameQuitsWithAReasonWhenHomeFailsToLoad() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        // The game is already at home, so there is nowhere to fall back to: it ends with exit code
        // 1 and keeps the failure.
        UILoading.Open("Atlantis", "bgm_town");
        game.RunUntil(() => game.Stage.ExitCode is not null);
        Assert.Equal(1, game.Stage.ExitCode);
        Assert.NotNull(game.Stage.Failure);
        // Takes whatever the failed load reported, without checking it.
        game.TakeProblems();
    });

    [Fact]
    public void AnSdkThatNeverStartsBringsUpTheQuitButtonAfterAMinute() => Sandbox.Run(() =>
    {
        // AtHome is not used here, since the game cannot get home while the SDK has not started.
        using var game = new GameRig();
        LocalPublisher.Current.Script.StartSeconds = float.PositiveInfinity;
        game.Run(59);
        Assert.False(game.CanTap(UIPatch.QuitButton));
        // The button is due after a minute; running on to 64 seconds leaves it time to appear.
        // Quitting by it is a normal exit with code 0.
        game.Run(5);
        game.Tap(UIPatch.QuitButton);
        Assert.Equal(0, game.Stage.ExitCode);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGameStandsStillDuringAVideoAndSkippingForfeitsItsReward(bool skips) => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        var rewards = 0;
        UITools.ShowAdDialog("Watch?", () => rewards++, "", null, AdPlacement.BuyBox.Description);
        game.Run(0.4f);
        game.Tap("BtnAdDlgOK");
        game.Run(0.5f);
        // Taken once the video is playing, so that the four seconds that follow must leave both
        // values as they are.
        var (now, inHall) = (GameTime.Now, Records.Hall.GetOnlineTimeAfterIncome());
        game.Run(4);
        Assert.Equal((now, inHall, 0), (GameTime.Now, Records.Hall.GetOnlineTimeAfterIncome(), rewards));

        // Left alone, the video ends within the next second and pays its reward; skipped, it pays
        // nothing and reports one problem.
        if (skips) game.Tap("BtnSkipVideo");
        game.Run(1);
        Assert.Equal((skips ? 0 : 1, skips ? 1 : 0), (rewards, game.TakeProblems().Length));
        Assert.True(GameTime.Now > now);
    });

    [Fact]
    public void ToastsAreCappedAndCoinsArriveOneByOne() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        var calls = "";
        for (var i = 0; i < 7; i++) UITools.ShowTips($"Tip {i}");
        // The third argument runs once, after the last coin, and the fourth for each coin that
        // arrives, hence a row of "o" closed by a single "!".
        UITools.ShowCoinAnim(Vector3.Zero, Vector3.One, () => calls += "!", () => calls += "o");
        Assert.Equal(5, Copies("TemplateTips"));

        game.Run(UITips.LongestToastSeconds);
        Assert.Equal(("ooooooo!", 0, 0), (calls, Copies("TemplateTips"), Copies("F_UI_Gold_Hit")));

        // Spawned copies carry the "(Clone)" suffix, so the template itself is not counted.
        int Copies(string name) => game.Stage.AllObjects().Count(node => node.Name == $"{name}(Clone)");
    });

    [Fact]
    public void RewardsAreShownInTurnAndCannotBeClosedWhileTheyGrow() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        var closed = "";
        foreach (var name in new[] { "A", "B" })
            UITools.GetWindow<UITips>()!.ShowExhibitionReward(new(name, "icon_coin", "", false, () => closed += name));
        game.Step(3);
        // Three frames in, the first reward is still growing, so this tap must be ignored; the one
        // after 0.4 seconds closes it and brings up the second.
        game.Tap("ExhibitionMask");
        Assert.Equal(("", "A"), (closed, GameRig.TextOf("ERewardName")));

        game.Run(0.4f);
        game.Tap("ExhibitionMask");
        game.Step();
        Assert.Equal(("A", "B"), (closed, GameRig.TextOf("ERewardName")));
    });

    [Fact]
    public void AnOfferShownAgainHidesItselfAndRunsOnlyItsLatestActions() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        var tips = UITools.GetWindow<UITips>()!;
        var taken = "";
        tips.ShowOfflineIncomeTips(10, () => taken += "double10 ", () => taken += "take10 ");
        var offer = SceneObject.FindByName("UIOfflineIncome")!;
        // The action notes whether the offer is still showing when it runs. "hidden" therefore
        // means that the offer closed before it called the action, and the actions of the first
        // offer must not appear at all.
        tips.ShowOfflineIncomeTips(20, () => taken += "double20 ", () => taken += offer.Active ? "shown " : "hidden ");
        game.Run(0.5f);
        Assert.Equal("20", GameRig.TextOf("OffLineIncomeNum"));

        game.Tap("OfflineIncomeButton");
        Assert.Equal("hidden ", taken);
        Assert.False(game.CanTap("OfflineIncomeAddButton"));
    });

    [Fact]
    public void TheSettingsAreRememberedAndTheSmallPrintShips()
    {
        var save = new MemoryPreferenceStore();
        Sandbox.Run(() =>
        {
            // Reporting each page as opened keeps the dialog with its address from covering the
            // next button.
            using var game = GameRig.AtHome(new() { Preferences = save, OpenPage = _ => true });
            UITools.OpenWindow<UISetting>();
            game.RunUntil<UISetting>();
            foreach (var button in new[] { "BtnMusic", "BtnPrivacy", "BtnAgreement" }) game.Tap(button);
        });
        // The second game shares nothing with the first but the preference store, so the muted
        // music can only come from there.
        Sandbox.Run(() =>
        {
            using var game = GameRig.AtHome(new() { Preferences = save });
            Assert.True(AudioPlayerSetting.MusicMute && !AudioPlayerSetting.SoundMute);
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutABrowserTheSmallPrintSaysWhereItIs(bool hasBrowser) => Sandbox.Run(() =>
    {
        List<Uri> asked = [];
        using var game = GameRig.AtHome(new()
        {
            OpenPage = page =>
            {
                asked.Add(page);
                return hasBrowser;
            },
        });
        UITools.OpenWindow<UISetting>();
        game.RunUntil<UISetting>();
        var rules = UITools.GetConstant();
        foreach (var (button, file) in new[] { ("BtnPrivacy", rules.PrivacyPolicy), ("BtnAgreement", rules.UserAgreement) })
        {
            game.Tap(button);
            game.Run(0.5f);
            // The pages are local files, so the test can check that the file named in the
            // constants really exists.
            var page = asked[^1].LocalPath;
            Assert.True(page.EndsWith(file, StringComparison.Ordinal) && File.Exists(page));
            Assert.Equal(!hasBrowser, game.CanTap("BtnDlgOK"));
            // A page that was opened brings up no dialog, so there is nothing to read or close.
            if (hasBrowser) continue;

            Assert.Contains(page, GameRig.TextOf("TxtDlgContent"));
            game.Tap("BtnDlgOK");
        }
        // The browser is asked for both pages even when it turns them down; the dialog comes only
        // after that.
        Assert.Equal(2, asked.Count);
    });

    [Fact]
    public void AFortuneIsShownInFull() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        // Five billion is more than an int can hold, so the sum must stay a long up to the label,
        // which shows it in full digits.
        Records.Player.AddCoins(5_000_000_000 - Records.Player.Coins, "", "");
        Assert.Equal("5000000000", GameRig.TextOf("txtCoin"));
    });

    [Fact]
    public void TheCheatsGrantCoinsAndEachTrophyOnce() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        var before = Records.Player.Coins;
        UITools.OpenWindow<UIGM>();
        game.RunUntil<UIGM>().GetUIComponent<UIInputField>("InputField").Text = "250";
        // The trophy button is tapped twice, and the comparison with the table's keys would fail
        // if a trophy were listed a second time.
        foreach (var button in new[] { "BtnAddCoin", "BtnMaxLegend", "BtnMaxLegend" }) game.Tap(button);

        Assert.Equal(before + 250, Records.Player.Coins);
        Assert.Equal(Tables.Trophy.GetKeys(), Records.Puzzle.RewardTrophyIds);
    });

    /// <summary>
    /// A negative amount is spent only if the player has that much: -50 leaves 30 as it is but
    /// turns 80 into 30. Zero and an empty field do nothing and report nothing, while "12x" and
    /// 99999999999, which no int can hold, each report one problem.
    /// </summary>
    [Theory]
    [InlineData("BtnAddCoin", "-50", 30, 30, false)]
    [InlineData("BtnAddCoin", "-50", 80, 30, false)]
    [InlineData("BtnAddCoin", "0", 80, 80, false)]
    [InlineData("BtnAddCoin", "", 80, 80, false)]
    [InlineData("BtnAddCoin", "12x", 80, 80, true)]
    [InlineData("BtnAddCoin", "99999999999", 80, 80, true)]
    [InlineData("BtnAddEnergy", "-50", 30, 30, false)]
    [InlineData("BtnAddEnergy", "-20", 30, 10, false)]
    [InlineData("BtnAddEnergy", "7", 30, 37, false)]
    public void TheCheatsSpendOnlyWhatThePlayerHasAndIgnoreWhatIsNoNumber(string button, string typed, int before, int after,
        bool isNoNumber) =>
        Sandbox.Run(() =>
        {
            using var game = GameRig.AtHome();
            var coins = button == "BtnAddCoin";
            // The amount added is the difference, which may be negative, so the test starts from
            // exactly the number in its row.
            if (coins) Records.Player.AddCoins(before - Records.Player.Coins, "", "");
            else EnergyManager.Instance.AddEnergy(before - EnergyManager.Instance.GetEnergy(), updateRecoverTime: false);
            UITools.OpenWindow<UIGM>();
            game.RunUntil<UIGM>().GetUIComponent<UIInputField>("InputField").Text = typed;
            game.Tap(button);

            Assert.Equal(after, coins ? Records.Player.Coins : EnergyManager.Instance.GetEnergy());
            Assert.Equal(isNoNumber ? 1 : 0, game.TakeProblems().Length);
        });

    [Fact]
    public void TheLevelCheatsJumpToTheLastLevelOfTheCoastOrOfAll() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        UITools.OpenWindow<UIGM>();
        game.RunUntil<UIGM>();
        game.Tap("BtnUnlockNewChapter");
        // A level id is the chapter times 1000 plus the level's number, so 1008 is the eighth
        // level of chapter 1.
        Assert.Equal((1, 1008), (Records.Level.ChapterId, Records.Level.LevelId));

        game.Tap("BtnMaxLevel");
        var last = Tables.Chapter.GetKeys().Max();
        Assert.Equal((last, last * 1000 + Tables.Chapter[last].NumLevel), (Records.Level.ChapterId, Records.Level.LevelId));
    });

    /// <summary>
    /// It has the attribute but is abstract, so creating an instance is what fails.
    /// </summary>
    [Window(1000, fullScreen: false)]
    abstract class Unfinished : CanvasWindow;

    /// <summary>
    /// Its only constructor asks for a size, and the window manager has none to give.
    /// </summary>
    [Window(1000, fullScreen: false)]
    sealed class Picky(int size) : CanvasWindow
    {
        public int Size => size;

        public override void OnCreate() { }
    }

    /// <summary>
    /// It could be created, but without the attribute it has no layer to go to.
    /// </summary>
    sealed class Unplaced : CanvasWindow
    {
        public override void OnCreate() { }
    }

    /// <summary>
    /// Layer 2000 puts it above the settings and the cheats, and being full screen it hides them.
    /// </summary>
    [Window(2000, fullScreen: true)]
    sealed class Cover : CanvasWindow
    {
        public List<string> Calls { get; } = [];

        /// <summary>The calls that tell of a new depth or visibility.</summary>
        public List<string> Hooks { get; } = [];

        /// <summary>
        /// Lets a test ask for the gathering of canvases that a window otherwise does for itself.
        /// </summary>
        public void TakeNewCanvases() => CollectCanvases();

        public override void OnCreate()
        {
            Calls.Add("create");
            // The listener is added through the window's own group and never removed here, so its
            // removal is left to the closing of the window.
            EventGrouper.AddListener<PlayerEvent.FinishLevel>(() => Calls.Add("message"));
        }

        public override void OnRefresh() => Calls.Add("refresh");

        public override void OnDestroy() => Calls.Add("destroy");

        protected override void OnSortDepth(int depth) => Hooks.Add($"depth {depth}");

        protected override void OnSetVisible(bool visible) => Hooks.Add($"visible {visible}");
    }
}
