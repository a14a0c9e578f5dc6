namespace LowTide.Content.Shore;

public sealed class PitScene : ICatalog
{
    public IEnumerable<Recipe> Recipes() => Enumerable.Range(1, 3).Select(area => new AssetRecipe($"Scene/Pit{area}", Build));

    static SceneTemplate Build() => new()
    {
        Roots =
        [
            new SceneObject("MainCamera")
            {
                Tag = Camera.MainTag, LocalPosition = PuzzleDefine.DefaultCameraPosition, LocalAngles = PuzzleDefine.DefaultCameraRotation,
            }.With(new Camera { FieldOfView = 60, Background = Palette.Sand, LayerMask = 1 }).With(new KeepViewWidth()),
            new SceneObject(PuzzleDefine.PitName).With(new AnimBehaviour()).Holding(
                new SceneObject("water"),
                new SceneObject("Spawns").Holding(Enumerable.Range(0, PuzzleDefine.MostFinds).Select(i => new SceneObject($"Spawn{i}"))),
                new SceneObject(PuzzleDefine.PumpName).With(new AnimBehaviour()).Holding(new SceneObject("PumpEffect"))),
        ],
    };
}
