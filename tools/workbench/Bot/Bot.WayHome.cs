namespace LowTide.Workbench;

// Finding the way home from anywhere, with no idea of how the game got there.
public sealed partial class Bot
{
    const float SecondsToGetHome = 120;

    /// <summary>Whatever closes a popup or leaves a screen. The first that can be reached is the one on top.</summary>
    static readonly string[] WaysOut =
    [
        "BtnSkipVideo", "OfflineIncomeButton", "BtnAdDlgClose", "BtnPowerClose", "ExhibitionMask", "ExhibitionTipsMask",
        "ExhibitionRewardTipsMask", "ExhibitionUnlockMask", "UIObjectDescription/Mask", "UIStoryReview/Mask", "UIClue/Mask",
        "UIPuzzleSolve/Mask", "UIConversation/BackGround", "BtnClose", "BtnBack", "BtnExit", "UIWareHouse/BtnSwitch",
    ];

    bool HasTheTownToItself =>
        IsAtHome && GameTime.Scale == 1 && Game.Stage.Interruption is null && Game.CanTap("BtnQuickBegin") && Game.CanTap("BtnSetting");

    /// <exception cref="TimeoutException">The player is stuck.</exception>
    public void GoHome()
    {
        var deadline = GameTime.Real + SecondsToGetHome;
        do
        {
            Game.Step(5, secondsEach: 0.1f);
            if (GameTime.Real > deadline) throw new TimeoutException("There is no way home.");
            StepTowardsHome();
        }
        while (!HasTheTownToItself);
    }

    void StepTowardsHome()
    {
        if (GameRig.IsLoading) return;

        if (IsGuided && Game.Stage.Interruption is null) FollowGuide();
        else if (Game.CanTap("BtnDlgOK")) Game.Tap(IsInTown ? "BtnDlgCancel" : "BtnDlgOK");
        else if (Array.Find(WaysOut, Game.CanTap) is { } way) Game.Tap(way);
        else if (IsOpen<UIBag>()) PackBag();
        else if (IsOpen<UIPuzzleReward>()) WatchReveal();
    }
}
