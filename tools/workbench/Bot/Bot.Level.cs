namespace LowTide.Workbench;

// The level screen, and the windows that a pickup opens over it.
public sealed partial class Bot
{
    const float ReadingSeconds = 2;

    static bool OffersRefill => SceneObject.FindByName("BtnPowerOK") is not null;

    /// <summary>Steps to the next room, unless the game offers a refill instead.</summary>
    /// <param name="direction">"Up", "Down", "Left" or "Right".</param>
    public void Walk(string direction)
    {
        Tap($"UIMain/Btn{direction}");
        Await(() => !FsmManager.Instance.GameWorld.IsMoving);
    }

    /// <summary>Takes the offer that is open, or else asks for it with the button that a low power bar has.</summary>
    public void RefillPower()
    {
        if (!OffersRefill) Tap("UIMain/BtnAdd");
        WatchVideo("BtnPowerOK");
    }

    public void BuyHint()
    {
        Tap("UIMain/BtnSearch");
        WatchVideo("BtnAdDlgOK");
    }

    /// <summary>This leads to the bag if the targets are reached, and else home with nothing.</summary>
    public void ExitLevel()
    {
        Tap("UIMain/BtnExit");
        Tap("BtnDlgOK");
        Await(() => IsOpen<UIBag>() || IsOpen<UIHome>() && !GameRig.IsLoading);
    }

    public void CloseDescription()
    {
        Await<UIObjectDescription>();
        Think(ReadingSeconds);
        Tap("UIObjectDescription/Mask");
        Await(() => !IsOpen<UIObjectDescription>());
    }

    /// <summary>Taps once in each area, and watches until the window has closed.</summary>
    public void WinChallenge()
    {
        var challenge = Await<UIQTEAreaTap>();
        var button = challenge.GetUIComponent<UIButton>("BtnTap");
        while (true)
        {
            Await(() => challenge.State == UIQTEAreaTap.GameState.Over
                || challenge.hitState == UIQTETapAreaItem.Inside && button.TakesClicks);
            if (challenge.State == UIQTEAreaTap.GameState.Over) break;
            YieldToGuide();
            Game.Tap(button.Owner);
        }
        Await(() => !IsOpen<UIQTEAreaTap>() || IsOpen<UIObjectDescription>());
        if (IsOpen<UIObjectDescription>()) CloseDescription();
        Await(() => !IsOpen<UIQTEAreaTap>());
    }

    /// <summary>Lets every area go by.</summary>
    public void LoseChallenge()
    {
        Await<UIQTEAreaTap>();
        Await(() => !IsOpen<UIQTEAreaTap>());
    }
}
