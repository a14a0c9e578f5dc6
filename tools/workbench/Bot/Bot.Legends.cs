namespace LowTide.Workbench;

public sealed partial class Bot
{
    /// <summary>From home or the map into the current legend's pit, past the conversation and the board of a first visit.</summary>
    public void EnterCurrentLegend()
    {
        var legendId = Records.Puzzle.currentLegendId;
        PickLegend(legendId);
        if (!Records.Puzzle.ScanLegendIds.Contains(legendId)) ReadConversation();
        Await<UIPuzzle>();
        Think();
        if (IsOpen<UIClue>()) CloseClueBoard();
    }

    public void PickLegend(int legendId)
    {
        if (!IsOpen<UISelectPuzzle>()) Tap("EntryPumpWater");
        Await<UISelectPuzzle>();
        Tap(UIPuzzleItemCell.NameOf(legendId));
    }

    public void ReadConversation()
    {
        var conversation = Await<UIConversation>();
        while (conversation.IsCreate) Tap(conversation.GetUIElement("BackGround"));
    }

    public void CloseClueBoard()
    {
        var board = Await<UIClue>();
        Await(() => board.GetUIElement("continueText").Active);
        Tap(board.GetUIElement("Mask"));
    }
}
