namespace LowTide.Workbench;

/// <summary>Walks through every room of every beach, in the last level that is played there.</summary>
sealed class RoomsTour : Tour
{
    protected override void Play()
    {
        using var game = GameRig.AtHome(Setup);
        foreach (var scene in Tables.Scene.GetValues())
        {
            game.EnterLevel(Tables.Level.GetValues().Last(level => level.SceneIds is [var only] && only == scene.Id).Id);
            game.Run(3);
            for (var room = 0; room < scene.RoomNum.x * scene.RoomNum.y; room++) Visit(game, scene, room);
            FsmManager.Instance.Transition(nameof(NodeMain));
            game.RunUntil<UIHome>();
        }
    }

    void Visit(GameRig game, CfgSceneTable scene, int room)
    {
        // Every other row is walked backwards, which saves the power for the last.
        var (y, step) = Math.DivRem(room, scene.RoomNum.x);
        var x = y % 2 == 0 ? step : scene.RoomNum.x - 1 - step;
        game.WalkTo((x, y));
        game.Run(0.6f);

        var name = $"room-{scene.Id}-{x}-{y}";
        Shot(name);
        if ((x, y) == (0, 0) && scene.Id % 100 == 1) SetOff(game, $"room-{scene.Id}-walking");
        if ((x, y) == (1, scene.RoomNum.y - 2) && scene.Id % 100 == 3) Measure(game, name, "3d");
    }

    void SetOff(GameRig game, string name)
    {
        game.Tap("BtnRight");
        game.RunUntil(() => Camera.Main!.Owner.Position.X < -GameRig.World.GridWidth / 2);
        Shot(name);
        game.RunUntil(() => !GameRig.World.IsMoving);
    }
}
