namespace LowTide.Workbench;

// Getting about in a level.
public partial class GameRig
{
    public static GameWorld World => FsmManager.Instance.GameWorld;

    public static EntityPickupObject Boss => World.GetAllObjects().Single(item => item.Row.QTEconfig != "");

    /// <summary>Starts at the beginning of a level, as a player who has just come that far.</summary>
    public static GameRig InLevel(int levelId, RigSetup? setup = null)
    {
        var game = AtHome(setup);
        game.EnterLevel(levelId);
        return game;
    }

    /// <summary>From home, as a player who has just come that far, and at no cost.</summary>
    public void EnterLevel(int levelId)
    {
        var level = Records.Runtime.CurrLevelTable = Tables.Level[levelId];
        (Records.Level.ChapterId, Records.Level.LevelId) = (level.ChapterId, levelId);
        FsmManager.Instance.Transition(nameof(NodeTown));
        RunUntil<UIMain>();
    }

    public void WalkTo((int X, int Y) room)
    {
        while (World.CurrentGridPos is var here && here != room)
        {
            Tap(here.X < room.X ? "BtnRight" : here.X > room.X ? "BtnLeft" : here.Y < room.Y ? "BtnUp" : "BtnDown");
            if (!World.IsMoving) throw new InvalidOperationException($"The way from {here} to {room} is barred.");
            RunUntil(() => !World.IsMoving);
        }
    }

    /// <summary>Walks to the object and taps it.</summary>
    public void Grab(EntityPickupObject item)
    {
        WalkTo(item.Room);
        Tap(item.Root);
    }

    /// <summary>Picks up an ordinary object, and dismisses what there is to read about it.</summary>
    public void PickUp(EntityPickupObject item)
    {
        Grab(item);
        FinishPickup();
    }

    public void FinishPickup()
    {
        while (World.director.IsPerforming)
        {
            RunUntil(() => !World.director.IsPerforming || CanTap("UIObjectDescription/Mask"));
            if (World.director.IsPerforming) Tap("UIObjectDescription/Mask");
        }
    }

    /// <summary>Lets the boss get away, which costs power and gains nothing.</summary>
    public void LoseToBoss()
    {
        Grab(Boss);
        RunUntil(() => !World.director.IsPerforming);
    }

    /// <summary>Picks up the nearest things that lie in the open, bosses excepted, until the condition holds.</summary>
    public void CombUntil(Func<bool> done)
    {
        while (!done()) PickUp(World.GetAllObjects().Where(item => item.Row.QTEconfig == "" && IsInTheOpen(item)).MinBy(World.RoomsAway)!);
    }

    public static bool IsInTheOpen(EntityPickupObject item) => World.TopOfStack(item) == item;
}
