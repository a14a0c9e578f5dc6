/// <summary>One legend's sand pit.</summary>
public sealed class NodePuzzle : Procedure
{
    PuzzleWorld _gameWorld = new();
    bool _initWorld;
    int legendId;

    public override void OnEnter()
    {
        legendId = Records.Runtime.LastLegendId;
        var legend = Tables.Legendlist[legendId];
        UILoading.Open(legend.SiteRes, legend.Music);
        _gameWorld = new();
    }

    public override void OnUpdate()
    {
        if (_initWorld) _gameWorld.Update();
    }

    public override void OnExit()
    {
        _initWorld = false;
        _gameWorld.Destroy();
        UITools.CloseWindow<UIPuzzle>();
    }

    protected override void OnSceneLoadOver()
    {
        _initWorld = true;
        _gameWorld.Init(legendId);
        UITools.CloseWindow<UIHome>();
        UITools.CloseWindow<UISelectPuzzle>();
    }
}
