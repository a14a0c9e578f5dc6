/*
 * Takes one save through the town in three stages, from new, by way of levels 2004 and 4008, to a
 * complete set of trophies. The stages share one rig and change Records as they go, so a picture
 * depends on all the steps before it. The local Tap joins a tap, 0.7 seconds of play and a shot,
 * while game.Tap serves where no picture is wanted.
 */
using Corvane;

namespace LowTide.Workbench;

/// <summary>The town, its popups and the choice of a coast, for a newcomer and for an old hand.</summary>
sealed class HomeTour : Tour
{
    protected override void Play()
    {
        using var game = GameRig.AtHome(Setup);
        Shot("home-new");

        game.SkipTo(2004);
        LeaveSomethingWaitingEverywhere(game);
        Tap("EntryTask", "task");
        // The progress is set straight to the target, so the reopened window can show the task as
        // done without playing for it.
        Records.Player.TaskProgress = TaskManager.Instance.GetTarget();
        UITools.OpenWindow<UITask>();
        game.Run(0.4f);
        Shot("task-done");
        game.Tap("UITask/BtnClose");
        UITools.OpenWindow<UIHome>();
        // Waits for the animation itself and not for a fixed time, so the shot falls 0.7 seconds
        // after the unloading is first seen.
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
        game.Tap("UISelectChapter/BtnClose");

        // The trophies are stored before the town reopens, and the event is sent by hand, since
        // the tour skips over the tasks that would lead to it.
        foreach (var trophy in Tables.Trophy.GetKeys()) Records.Puzzle.ReqStoreTrophy(trophy);
        UITools.OpenWindow<UIHome>();
        EventManager.Instance.SendMessage(new TaskEvent.OnAllTasksFinished());
        game.Run(3);
        Shot("ending");
        Tap("BtnEnding", "home-wedding");

        void Tap(string button, string shot)
        {
            game.Tap(button);
            game.Run(0.7f);
            Shot(shot);
        }
    }

    static void LeaveSomethingWaitingEverywhere(GameRig game)
    {
        // Takes bag objects with ids below 2000. A currency row is repeated nine times and any
        // other once, so one currency row and two plain ones store eleven objects.
        var goods = Tables.Object.GetValues().Where(row => row is { InBag: 1, Id: < 2000 });
        Records.Market.ReqStoreObjects([.. goods.SelectMany(row => Enumerable.Repeat(row.Id, row.IsCurrency == 1 ? 9 : 1))]);
        Records.Puzzle.RewardTrophyIds.Add(1);
        Records.Hall.AddOnlineTime(UITools.GetConstant().PiggybankHintTime);
        EnergyManager.Instance.CostEnergy(7);
        var bot = new Bot(game);
        bot.OpenMarket();
        bot.TendMarket();
        bot.LeaveMarket();
        // Time runs only after the market has been tended, so the goods laid out there have 30
        // seconds in which something can happen.
        game.Run(30);
    }
}
