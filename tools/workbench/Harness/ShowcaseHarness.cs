using LowTide.Content;
using LowTide.Content.Shore;

namespace LowTide.Workbench;

/// <summary>A crab on sand and water under a sample of the interface. Each button plays the clip that it is named after.</summary>
sealed class ShowcaseHarness : Harness
{
    public override void Open()
    {
        var baked = Stage.Current.Service<BundleShelf>();
        Stage.Current.Open(baked.Load<SceneTemplate>(Beaches.All[0].Location));
        var crab = baked.Load<Template>(Cast.Named("ShoreCrab").ModelLocation).Spawn();
        crab.Position = new(-0.05f, 0, -2.45f);

        var clips = new EntityAnimation(crab.Get<AnimBehaviour>());
        foreach (var button in baked.Load<Template>(ShowcaseScene.Location).Spawn().AllBelow<UIButton>())
            button.Clicked += () => clips.Play(button.Owner.Name, EntityAnimation.UsualFade, 0);
    }
}
