namespace LowTide.Workbench;

// Combing a beach.
public sealed partial class Bot
{
    /// <summary>A careless player wins one challenge in this many.</summary>
    const int TriesForABoss = 3;

    int _challenges;

    /// <summary>What the latest trip left of the power.</summary>
    public int PowerLeft { get; private set; }

    static GameWorld Beach => FsmManager.Instance.GameWorld;

    static bool HasLeftTheBeach => IsOpen<UIBag>() || IsOpen<UIHome>() && !GameRig.IsLoading;

    static bool IsBusyOnTheBeach =>
        Beach.IsMoving || Beach.IsOver || Beach.director.IsPerforming || UITools.GetWindow<UIAllClear>() is not null;

    /// <summary>From any moment of a level to the bag screen, or to home if there is nothing to pack.</summary>
    public void CombBeach()
    {
        while (!HasLeftTheBeach)
        {
            PowerLeft = Beach.Power;
            if (IsOpen<UIQTEAreaTap>()) FaceBoss();
            else if (IsOpen<UIObjectDescription>()) CloseDescription();
            else if (IsBusyOnTheBeach)
                Await(() => !IsBusyOnTheBeach || HasLeftTheBeach || IsOpen<UIQTEAreaTap>() || IsOpen<UIObjectDescription>());
            else if (Beach.Power > 0 && NextToPick() is { } item) Approach(item);
            else if (Beach.Power <= 0 && WatchesVideos) RefillPower();
            else ExitLevel();
        }
    }

    void FaceBoss()
    {
        if (IsCareless && ++_challenges % TriesForABoss != 0) LoseChallenge();
        else WinChallenge();
    }

    // Litter comes first in its room, as the last find ends the level. If the power will not last, what matters comes first.
    EntityPickupObject? NextToPick()
    {
        var left = Beach.GetAllObjects();
        var needed = left.Sum(item => item.Row.StaminaC) + Beach.mapWidth * Beach.mapHeight * UITools.GetConstant().CostStep;
        var mustChoose = !WatchesVideos && !IsCareless && needed > Beach.Power;
        return left.OrderByDescending(item => mustChoose && (Beach.IsWanted(item) || item.Row.IsCurrency == 1))
            .ThenBy(Beach.RoomsAway).ThenBy(item => item.GoesInBag)
            .Select(Beach.TopOfStack).FirstOrDefault();
    }

    void Approach(EntityPickupObject item)
    {
        var (here, there) = (Beach.CurrentGridPos, item.Room);
        if (here == there) Tap(item.Root);
        else Walk(here.X < there.X ? "Right" : here.X > there.X ? "Left" : here.Y < there.Y ? "Up" : "Down");
    }
}
