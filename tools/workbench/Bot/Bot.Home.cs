namespace LowTide.Workbench;

// Errands that start on the home screen.
public sealed partial class Bot
{
    const int MostScrolls = 12;

    /// <summary>Returns once the beach has loaded. The energy and the room in the warehouse must be there.</summary>
    public void StartLevel(int levelId)
    {
        Await<UIHome>();
        var level = Tables.Level[levelId];
        if (levelId == Records.Level.LevelId && !Records.Level.NeedUnlockNextChapter)
        {
            Tap("BtnQuickBegin");
        }
        else
        {
            Tap("BtnChapter");
            var screen = Await<UISelectChapter>();
            TapCard(screen.GetUIComponent<UIRecycledList>("ChapterScroller"), level.ChapterId - 1);
            TapCard(screen.GetUIComponent<UIRecycledList>("LevelScroller"), level.LevelSerial - 1);
        }
        Await<UIMain>();
    }

    /// <summary>Claims tasks for as long as the next one is complete too.</summary>
    public void ClaimTasks()
    {
        var tasks = TaskManager.Instance;
        bool CanClaim() => tasks.Unlocked() && !tasks.AllTasksFinished() && tasks.TaskFinished();
        if (!CanClaim()) return;

        Tap("EntryTask");
        while (CanClaim())
        {
            Tap("BtnClaim");
            Think();
        }
        if (IsOpen<UITask>()) Tap("UITask/BtnClose");
    }

    /// <summary>Watches one video for energy, which must be on offer.</summary>
    public void BuyEnergy()
    {
        if (!IsOpen<UIGainEnergy>()) Tap("BtnEnergy");
        WatchVideo("BtnVideo");
        Await(() => !IsOpen<UIGainEnergy>());
    }

    /// <summary>Opens the waiting chapter from its card, which unlike the popup starts no level. It must be affordable.</summary>
    public void UnlockChapter()
    {
        Tap("BtnChapter");
        TapCard(Await<UISelectChapter>().GetUIComponent<UIRecycledList>("ChapterScroller"), Records.Level.ChapterId, "BtnUnlock");
        Tap("UISelectChapter/BtnClose");
    }

    /// <summary>Does nothing unless the offer is on the screen.</summary>
    public void TakeOfflineIncome()
    {
        Think();
        if (Game.CanTap("OfflineIncomeButton")) Tap("OfflineIncomeButton");
    }

    void TapCard(UIRecycledList list, int index, string buttonName = "BtnGo")
    {
        for (var scrolls = 0; scrolls < MostScrolls; scrolls++)
        {
            Think();
            var button = list.CellOf(index)?.Owner.Tree().First(part => part.Name == buttonName);
            if (button is not null && Rig.TapPoint(button) is not null)
            {
                Game.Tap(button);
                return;
            }
            Game.Wheel(Rig.ScreenPoint(list.Owner), index > list.WatchedIndex ? -3 : 3);
        }
        throw new InvalidOperationException($"{buttonName} of card {index} in {list.Owner.Name} never came into reach.");
    }
}
