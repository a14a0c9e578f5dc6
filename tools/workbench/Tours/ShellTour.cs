/*
 * Photographs the title and the curtain while the game starts, then opens one window or dialog
 * after another over the town. The local Show opens something, runs 0.7 seconds, takes the picture
 * and taps a control, which has to clear the way for the next one. Nothing is measured, so the
 * benchmark leaves the tour out.
 */
using LowTide.Publisher;

namespace LowTide.Workbench;

/// <summary>The screens that frame the game: the title, the curtain, the settings and the overlay's dialogs.</summary>
sealed class ShellTour : Tour
{
    public override bool IsTimed => false;

    protected override void Play()
    {
        using var game = new GameRig(Setup);
        game.SkipGuides();
        // While there is no Progress object, the comparison with null is false and the wait goes
        // on. The wait for the curtain works the same way.
        game.RunUntil(() => SceneObject.FindByName("Progress")?.Get<UISlider>().Value > 0.6f);
        Shot("title");
        game.RunUntil(() => SceneObject.FindByName("Background")?.Find<UIGroup>()?.Alpha > 0.999f);
        Shot("curtain");
        game.RunUntil<UIHome>();

        // These three form a chain: the tap that ends one shot sets up the next. BtnSound leads to
        // the second picture and BtnPrivacy to the third, which is why their open actions are
        // empty.
        Show("settings", () => UITools.OpenWindow<UISetting>(), "BtnSound");
        Show("settings-off", () => { }, "BtnPrivacy");
        Show("settings-no-browser", () => { }, "BtnDlgOK");
        game.Tap("BtnClose");
        Show("cheats", () => UITools.OpenWindow<UIGM>(), "BtnClose");
        // Fetched once and used for all the dialogs below, so the window has to be open by now.
        var tips = UITools.GetWindow<UITips>()!;
        Show("dialog", () => tips.ShowDialog("Leave the beach now? Everything that you found here will wash away.", null, null),
            "BtnDlgOK");
        Show("dialog-video", () => tips.ShowAdDialog("Short of coins? Watch a video.", null, "Left today: 3/3", null, ""), "BtnAdDlgClose");
        Show("dialog-power", () => tips.ShowPowerDialog("", null), "BtnPowerClose");
        Show("offline", () => tips.ShowOfflineIncomeTips(1250, () => { }, () => { }), "OfflineIncomeButton");
        Show("reward", () => tips.ShowExhibitionReward(new("Coins", "icon_coin", "A thank-you from the town.", false, null)),
            "ExhibitionMask");
        Show("item", () => tips.ShowExhibitionTips("Starfish", "Starfish", "It can grow an arm back.", true, false, 12),
            "ExhibitionTipsMask");
        Show("info", () => tips.ShowExhibitionRewardInfo(Tables.Item[1001]), "ExhibitionRewardTipsMask");
        Show("room", tips.ShowExhibitionUnlockTips, "ExhibitionUnlockMask");
        Show("video", () => LocalPublisher.Current.Screens!.ShowVideo(5, _ => { }), "BtnSkipVideo");
        Show("age", () => LocalPublisher.Current.Screens!.ShowVerification(_ => { }), "BtnAdult");
        // The message and the coins both start before any time runs, so one picture at 0.3 seconds
        // can hold the two. Neither is closed by a tap, so Show is not used.
        tips.ShowTips("Tips_WarehouseFull");
        tips.ShowCoinAnim(tips.Go.Position, tips.Go.Position + new Vector3(3, 8, 0), null, null);
        game.Run(0.3f);
        Shot("toast");

        void Show(string name, Action open, string close)
        {
            open();
            game.Run(0.7f);
            Shot(name);
            game.Tap(close);
        }
    }
}
