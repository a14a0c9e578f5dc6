/// <summary>Home, in the harbour town.</summary>
public sealed class NodeMain : Procedure
{
    public override void OnEnter() => UILoading.Open("Main", "bgm_town");

    protected override void OnSceneLoadOver()
    {
        UITools.CloseWindow<UIBag>();
        UITools.CloseWindow<UIPuzzle>();
        if (FsmManager.Instance.PreviousNodeName == nameof(NodePuzzle))
        {
            // LastAreaId is the area reached when the sand pit was entered, so a difference means
            // the visit moved the player on: 2 then and 3 now gives true.
            var reachedNewArea = Records.Runtime.LastAreaId != Records.Puzzle.currentAreaId;
            UITools.OpenWindow<UISelectPuzzle>(reachedNewArea);
        }
        UITools.OpenWindow<UIHome>();
    }
}
