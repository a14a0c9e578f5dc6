namespace LowTide.Workbench;

public sealed partial class Bot
{
    int _dryPumps;

    /// <summary>The most pumps, the free ones included, from one trophy to the next.</summary>
    public int MostPumpsForATrophy { get; private set; }

    /// <summary>The pump screen is taking taps.</summary>
    bool IsPitIdle => !GameRig.IsLoading && UITools.GetWindow<UIPuzzle>() is { IsCreate: true, Interactable: true } && !IsOpen<UIClue>();

    /// <summary>One pump, through its reveal and its clue board. A solved legend's board leads out of the pit.</summary>
    public void Pump(bool free)
    {
        // The pump that was asked for may be one that a guide has started.
        if (FinishPump()) return;

        var trophies = Records.Puzzle.RewardTrophyIds.Count;
        if (free)
        {
            Await(() => UITools.GetWindow<UIPuzzle>()!.GetUIComponent<UIButton>("BtnAuto").Interactable);
            WatchVideo("BtnAuto");
        }
        else
        {
            Await(() => !Game.CanTap("BtnPumpCD"));
            Think();
            Tap(SceneObject.FindByName("BtnPump") is null ? "BtnPumpAdd" : "BtnPump");
        }
        Await<UIPuzzleReward>();
        FinishPump();
        MostPumpsForATrophy = Math.Max(MostPumpsForATrophy, ++_dryPumps);
        if (Records.Puzzle.RewardTrophyIds.Count > trophies) _dryPumps = 0;
    }

    public void LeavePit()
    {
        FinishPump();
        if (FsmManager.Instance.CurrentNodeName == nameof(NodePuzzle)) Tap(Await<UIPuzzle>().GetUIElement("BtnBack"));
        Await<UISelectPuzzle>();
    }

    /// <summary>Sees out whatever is going on in the pit, and tells whether that included a pump.</summary>
    bool FinishPump()
    {
        var pumped = false;
        while (FsmManager.Instance.CurrentNodeName == nameof(NodePuzzle))
        {
            Await(() => IsPitIdle || IsOpen<UIPuzzleReward>() || IsOpen<UIClue>());
            Think(0.3f);
            if (IsPitIdle) return pumped;

            pumped |= IsOpen<UIPuzzleReward>();
            if (IsOpen<UIPuzzleReward>()) WatchReveal();
            else if (IsOpen<UIClue>()) CloseClueBoard();
        }
        Await<UISelectPuzzle>();
        return true;
    }

    void WatchReveal()
    {
        if (!IsOpen<UIPuzzleSolve>()) Tap("BtnTap");
        var reveal = Await<UIPuzzleSolve>();
        var (description, done) = (reveal.GetUIComponent<UIButton>("Des"), reveal.GetUIElement("BtnContinue"));
        Await(() => done.Active || description is { Interactable: true, Owner.IsLive: true });
        if (!done.Active) Tap(description.Owner);
        Tap(done);
    }
}
