/*
 * Drives the hall record from the component's lifecycle: OnCreate fetches the record that the
 * frame and quit hooks use, and the first frame starts a routine that waits for the tips window
 * before making the offline offer.
 */
using System.Collections;

/// <summary>Runs the piggy bank's clock, offers the offline income, and notes that the game runs and when it quits.</summary>
public sealed class ExhibitionHallIncomeManager : Component
{
    public const string Location = "Instances/ExhibitionHallIncomeInstance";

    DataExhibitionHall dataExhibitionHall = null!;

    public static ExhibitionHallIncomeManager? Instance { get; private set; }

    protected override void OnCreate()
    {
        Instance = this;
        Owner.KeepAcrossScenes();
        dataExhibitionHall = Records.Hall;
    }

    protected override void OnFirstFrame() => StartRoutine(OfferOfflineIncome());

    protected override void OnUpdate()
    {
        dataExhibitionHall.AddOnlineTime(GameTime.Delta);
        dataExhibitionHall.NoteRunning();
    }

    protected override void OnQuit()
    {
        // Marked before the save, so that the stored record holds the instant of quitting, even if
        // the time away was not settled.
        dataExhibitionHall.SetOfflineTime();
        dataExhibitionHall.Save();
    }

    static IEnumerator OfferOfflineIncome()
    {
        UITips? overlay;
        while ((overlay = UITools.GetWindow<UITips>()) is null) yield return null;
        OfflineIncomeOffer.Make(overlay.ShowOfflineIncomeTips, PlayCoinAnim);
    }

    static void PlayCoinAnim(int price) => UITools.GetWindow<UIHome>()?.PlayRewardAnim(price, null);
}
