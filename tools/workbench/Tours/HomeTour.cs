namespace LowTide.Workbench;

sealed class HomeTour : Tour
{
    protected override void Play()
    {
        using var game = new GameRig(Setup);
        game.RunUntil<UIHome>();
        Shot("home-new");
        game.RunUntil(() => SceneObject.FindByName("Figure")!.Get<UISkeleton>().Playing(0) == HomeTruckAnimController.Unloading);
        Shot("home-truck");
    }
}
