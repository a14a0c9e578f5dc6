using LowTide.Content;
using LowTide.Content.Shore;

namespace LowTide.Workbench;

/// <summary>Every room of every beach, with finds of its coast on the spawn points.</summary>
sealed class RoomsTour : Tour
{
    protected override void Play()
    {
        foreach (var beach in Beaches.All)
        {
            using var rig = new Rig(Setup);
            rig.Stage.Open(rig.Load<SceneTemplate>(beach.Location));
            foreach (var site in beach.Sites) Visit(rig, site);
        }
    }

    static bool Suits(Find find, SpotKind spot) => spot switch
    {
        SpotKind.Boss => find.Kind == FindKind.Boss,
        SpotKind.Cover => find.Kind == FindKind.Cover,
        SpotKind.Currency => find.Kind == FindKind.Currency,
        SpotKind.Litter => find.Kind == FindKind.Litter,
        _ => find.Kind == FindKind.Catch && find.Size > 2 == spot is SpotKind.Dry or SpotKind.Wet,
    };

    static Find Choose(Site site, SpotKind spot)
    {
        // The cast is listed coast by coast.
        var suited = Cast.All.Where(find => Suits(find, spot)).ToArray();
        var share = (site.Beach.Id / 100 - 1 + Dice.Range(0f, 1)) / 5;
        return suited[Math.Min((int)(share * suited.Length), suited.Length - 1)];
    }

    void Visit(Rig rig, Site site)
    {
        var player = SceneObject.Spawn("Player");
        player.Position = Beach.ToWorld(site.Origin);
        var camera = Camera.Main!;
        camera.FieldOfView = GameWorldBase.FieldOfView(camera.Aspect);
        camera.Owner.Get<ThirdPersonCamera>().SetFollowTran(player);
        foreach (var spot in site.Spots.Where(spot => spot.Kind != SpotKind.Hidden))
            rig.Load<Template>(Choose(site, spot.Kind).ModelLocation).Spawn(player).Position = Beach.ToWorld(spot.At);

        rig.Run(0.5f);
        var name = $"room-{site.Beach.Id}-{site.Column}-{site.Row}";
        Shot(name);
        if (site is { Column: 1, Row: 0 } && site.Beach.Id % 100 == 3) Measure(rig, name, "3d");
        player.DestroyNow();
    }
}
