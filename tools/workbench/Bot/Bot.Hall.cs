/*
 * Steers the bot through the exhibition hall by taps and drags. VisitHall opens the window, goes
 * through the rooms of all pages and calls GoToRoom for those to buy or with news. It clears
 * popups on arrival and after each purchase, before it taps anything else.
 */
namespace LowTide.Workbench;

// The exhibition hall.
public sealed partial class Bot
{
    static readonly string[] HallPopups = ["ExhibitionUnlockMask", "ExhibitionMask"];

    /// <summary>
    /// Null until the window is open, so it has to be awaited before the first use.
    /// </summary>
    static UIExhibitionHall Museum => UITools.GetWindow<UIExhibitionHall>()!;

    /// <summary>From home and back: buys those rooms, looks at new trophies, takes rewards and empties the piggy bank.</summary>
    public void VisitHall(List<int> buy)
    {
        if (!IsOpen<UIExhibitionHall>()) Tap("EntryHouse");
        Await<UIExhibitionHall>();
        CloseHallPopups();
        foreach (var room in Museum.Pages.SelectMany(page => page.Areas))
        {
            var wanted = buy.Contains(room.ExhibitionID) && room.AreaState == UIExhibitionArea.EExhibitionState.Locked;
            var hasNews = room.Booths.Any(booth => !booth.Locked && !Records.Hall.GetShowedReward().Contains(booth.TrophyID));
            if (wanted || hasNews) GoToRoom(room.ExhibitionID);
            if (!wanted) continue;
            Tap(room.lockButton.Owner);
            CloseHallPopups();
        }
        if (Records.Hall.GetOnlineIncome() >= 1) Tap("PiggyBank");
        Tap("BtnBack");
    }

    /// <summary>
    /// Needs the hall to be open and exactly one area with this id, or Single throws.
    /// </summary>
    public UIExhibitionArea GoToRoom(int exhibitionId)
    {
        List<UIHallPage> pages = [.. Museum.Pages];
        var room = pages.SelectMany(page => page.Areas).Single(area => area.ExhibitionID == exhibitionId);
        var hall = room.Owner.FindAbove<UIHallPage>()!;
        while (Museum.CurrentPage != hall) Tap(pages.IndexOf(Museum.CurrentPage) < pages.IndexOf(hall) ? "BtnRight" : "BtnLeft");

        var floor = hall.Areas.ToList().IndexOf(room);
        var middle = Device.Screen / 2;
        // The position is read once, so each drag has to move the view by one floor. From floor 0
        // to floor 2, climb goes 2, 1 and ends at 0; a negative climb drags the other way.
        for (var climb = floor - hall.scrollViewStep.TargetIndex; climb != 0; climb -= Math.Sign(climb))
            Drag(middle, middle - Vector2.UnitY * 500 * Math.Sign(climb));
        Think();
        return room;
    }

    public void CloseHallPopups()
    {
        Think();
        // Searched afresh after each tap, as another popup may be there by then.
        while (Array.Find(HallPopups, Game.CanTap) is { } popup)
        {
            Game.Tap(popup);
            Think();
        }
    }
}
