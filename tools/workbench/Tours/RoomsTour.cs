using LowTide.Desktop;

namespace LowTide.Workbench;

/// <summary>Walks through every room of every beach, in the last level that is played there.</summary>
sealed class RoomsTour : Tour
{
    int _mostTriangles;

    protected override void Play()
    {
        using var game = GameRig.AtHome(Setup);
        foreach (var scene in Tables.Scene.GetValues().AsEnumerable().Reverse())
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
        if (IsBusiestYet(game) || ((x, y) == (1, scene.RoomNum.y - 2) && scene.Id % 100 == 3)) Measure(game, name, "3d");
    }

    // The largest beaches come first, so few rooms set a record.
    bool IsBusiestYet(GameRig game)
    {
        if (Timekeeper is null || Setup.Renderer is not GlRenderer renderer) return false;
        game.Stage.Draw();
        if (renderer.Triangles <= _mostTriangles) return false;
        _mostTriangles = renderer.Triangles;
        return true;
    }

    void SetOff(GameRig game, string name)
    {
        game.Tap("BtnRight");
        game.RunUntil(() => Camera.Main!.Owner.Position.X < -GameRig.World.GridWidth / 2);
        Shot(name);
        game.RunUntil(() => !GameRig.World.IsMoving);
    }
}
