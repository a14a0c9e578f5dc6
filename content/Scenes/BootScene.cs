namespace LowTide.Content;

/// <summary>The scene that the program opens on.</summary>
public sealed class BootScene : ICatalog
{
    public IEnumerable<Recipe> Recipes() => [new AssetRecipe(Package.FirstScene, () => new SceneTemplate { Roots = [Launcher()] })];

    static SceneObject Launcher() => new SceneObject(nameof(GameLauncher)).Add<GameLauncher>().Owner;
}
