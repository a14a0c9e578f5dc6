namespace LowTide.Workbench;

/// <summary>The level screen on a small beach, from the announcement of the targets to the last find.</summary>
sealed class LevelTour : Tour
{
    protected override void Play()
    {
        using var game = GameRig.InLevel(1008, Setup);
        var (bot, world, boss) = (new Bot(game), GameRig.World, GameRig.Boss);
        Shot("level-targets");
        game.Run(3);
        Shot("level");
        Measure(game, "level", "3d");

        bot.BuyHint();
        game.Run(0.5f);
        Shot("level-hint");
        game.WalkTo((world.mapWidth - 1, 0));
        game.Run(0.6f);
        Shot("level-signpost");

        game.Grab(world.GetAllObjects()
            .First(item => item.EventGroup == 0 && item != boss && Records.Runtime.GetObjectDes(item.Row.Id) is not null));
        game.RunUntil<UIObjectDescription>();
        game.Run(1);
        Shot("level-field-notes");
        bot.CloseDescription();
        game.RunUntil(() => !world.director.IsPerforming);

        game.Grab(boss);
        bot.WinChallenge();
        game.RunUntil(() => !world.director.IsPerforming);

        // Once the targets are met, a hint still marks a find, and the marker stays on the way to it.
        game.CombUntil(() => world.Targets.All(target => target.IsReached));
        bot.BuyHint();
        game.Run(0.5f);
        game.WalkTo(world.GetAllObjects().Single(item => item.IsBoundShow).Room);
        game.Run(0.6f);
        Shot("level-hint-targets-met");
        game.CombUntil(() => world.RoomHasItemNum() == 0 && SceneObject.FindByName("BubbleExit") is not null);
        game.Run(0.7f);
        Shot("level-empty-room");
        game.CombUntil(() => UITools.GetWindow<UIAllClear>() is not null);
        game.Run(1.2f);
        Shot("level-all-clear");
        game.RunUntil<UIBag>();
    }
}

/// <summary>The last boss wears the player out.</summary>
sealed class LevelPowerTour : Tour
{
    public override bool IsTimed => false;

    protected override void Play()
    {
        using var game = GameRig.InLevel(5008, Setup);
        while (GameRig.World.Power >= UITools.GetConstant().StagePower4) game.LoseToBoss();
        game.Run(0.6f);
        Shot("level-low-power");
    }
}
