/// <summary>One legend's sand pit.</summary>
public sealed class NodePuzzle : Procedure
{
    PuzzleWorld _gameWorld = new();
    int legendId;

    public override void OnEnter()
    {
        legendId = Records.Runtime.LastLegendId;
        var legend = Tables.Legendlist[legendId];
        UILoading.Open(legend.SiteRes, legend.Music);
        // OnExit destroys the world, so each visit needs a new one.
        _gameWorld = new();
    }

    public override void OnExit()
    {
        // If the procedure is left before its scene has loaded, this destroys a world on which
        // Init was never called.
        _gameWorld.Destroy();
        UITools.CloseWindow<UIPuzzle>();
    }

    protected override void OnSceneLoadOver()
    {
        _gameWorld.Init(legendId);
        UITools.CloseWindow<UIHome>();
        UITools.CloseWindow<UISelectPuzzle>();
    }
}
