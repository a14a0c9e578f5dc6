namespace LowTide.Workbench;

/// <summary>The town, its popups and the choice of a coast, for a newcomer and for an old hand.</summary>
sealed class HomeTour : Tour
{
    protected override void Play()
    {
        using var game = GameRig.AtHome(Setup);
        Shot("home-new");

        game.SkipTo(2004);
        EnergyManager.Instance.CostEnergy(7);
        Records.Market.ReqStoreObjects([.. Tables.Object.GetValues().Where(row => row.IsCurrency == 1).SelectMany(row => Enumerable.Repeat(row.Id, 9))]);
        game.Run(30);
        Tap("EntryTask", "task");
        Records.Player.TaskProgress = TaskManager.Instance.GetTarget();
        UITools.OpenWindow<UITask>();
        game.Run(0.4f);
        Shot("task-done");
        game.Tap("UITask/BtnClose");
        UITools.OpenWindow<UIHome>();
        game.RunUntil(() => SceneObject.FindByName("Figure")!.Get<UISkeleton>().Playing(0) == HomeTruckAnimController.Unloading);
        game.Run(0.7f);
        Shot("home");
        Measure(game, "home", "2d");

        Tap("BtnEnergy", "energy");
        new Bot(game).BuyEnergy();
        game.Run(3);
        Tap("BtnEnergy", "energy-cooldown");
        game.Tap("UIGainEnergy/BtnClose");

        Tap("BtnChapter", "chapters");
        Measure(game, "chapters", "2d");
        Tap("Cell 1/BtnGo", "levels");
        game.Tap("UISelectChapter/BtnClose");
        game.Tap("UISelectChapter/BtnClose");

        game.SkipTo(4008, chapterWon: true);
        Tap("BtnQuickBegin", "next-chapter");
        game.Tap("UIUnlockNextChapter/BtnClose");
        Tap("BtnChapter", "chapters-waiting");
        Records.Player.AddCoins(9000, "tour", "");
        game.Tap("BtnUnlock");
        game.Tap("Cell 4/BtnCell");
        game.Wheel(Device.Screen / 2, -20);
        game.Run(2);
        Shot("chapters-open");

        void Tap(string button, string shot)
        {
            game.Tap(button);
            game.Run(0.7f);
            Shot(shot);
        }
    }
}
