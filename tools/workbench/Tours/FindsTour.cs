/*
 * Spawns the whole cast twelve at a time in a grid, lets each page run for half a second and
 * photographs it. Each page has a room of its own, destroyed before the next one fills the same
 * spots.
 */
using LowTide.Content;

namespace LowTide.Workbench;

/// <summary>Every find as the beach camera sees it, a crowded room at a time.</summary>
sealed class FindsTour : Tour
{
    const int Columns = 3, Rows = 4;

    public override bool IsTimed => false;

    protected override void Play()
    {
        using var rig = new Rig(Setup);
        Backdrops.BeachCamera(Vector3.Zero, distance: 4);
        foreach (var (number, finds) in Cast.All.Chunk(Columns * Rows).Index())
        {
            var room = SceneObject.Spawn("Room");
            // Place 5 is column 2 of row 1, at x -0.7 and z 0.2.
            foreach (var (place, find) in finds.Index())
                rig.Load<Template>(find.ModelLocation).Spawn(room).Position = new(0.7f - place % Columns * 0.7f, 0, 1.2f - place / Columns);
            rig.Run(0.5f);
            Shot($"finds-{number + 1}");
            room.DestroyNow();
        }
    }
}
