namespace LowTide.Workbench;

/// <summary>Each ordinary performance, found on the beaches: as the tool arrives, and as the find is held up.</summary>
sealed class PickupsTour : Tour
{
    public override bool IsTimed => false;

    protected override void Play()
    {
        using var game = GameRig.AtHome(Setup);
        HashSet<string> seen = [];

        // The beaches draw their finds at random, so more are visited until each ordinary performance has been filmed once.
        var wanted = Tables.Object.GetValues().Where(row => row.QTEconfig == "" && row.Performance != "").Select(row => row.Performance);
        foreach (var levelId in ((int[])[1001, 1005, 2003, 4003, 5003]).Concat(Tables.Level.GetKeys()).Distinct())
        {
            if (wanted.All(seen.Contains)) break;
            game.EnterLevel(levelId);
            game.Run(3);
            foreach (var item in GameRig.World.GetAllObjects().Where(item => item.Row.QTEconfig == "").ToList())
                if (GameRig.IsInTheOpen(item) && seen.Add(item.Row.Performance)) Film(game, item);
            FsmManager.Instance.Transition(nameof(NodeMain));
            game.RunUntil<UIHome>();
        }
    }

    void Film(GameRig game, EntityPickupObject item)
    {
        game.Grab(item);
        game.Run(0.35f);
        Shot($"pickup-{item.Row.Performance}-reach");
        game.Run(0.65f);
        Shot($"pickup-{item.Row.Performance}-lift");
        game.FinishPickup();
    }
}
