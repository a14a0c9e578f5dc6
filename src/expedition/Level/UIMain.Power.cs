// The power bar and its refill button.
public sealed partial class UIMain
{
    int power;
    UIButton btnAdd = null!;
    UISlider slider = null!;
    UISprite spriteBar = null!;
    UIImage imageBar = null!;

    static void OnClickAdd() => UITools.ShowPowerDialog();

    void BindPower()
    {
        btnAdd = AddButtonListener("BtnAdd", OnClickAdd);
        // Hidden until RefreshContent finds power below StagePower4.
        btnAdd.Owner.Active = false;
        slider = GetUIComponent<UISlider>("Slider");
        spriteBar = GetUIComponent<UISprite>("BarFill");
        imageBar = spriteBar.Image;
    }

    void OnPowerChange(BattleEvent.Battle2UIPowerChange change)
    {
        (power, hasItemNum, hasBoundNum) = (change.Power, change.HasItem, change.HasBound);
        RefreshContent();
    }

    void RefreshContent()
    {
        var constants = UITools.GetConstant();
        btnAdd.Owner.Active = power < constants.StagePower4;
        slider.KillTweens();
        // The share is clamped below at 0 and not above. The callback reads the power field when
        // the slide ends, so the sprite shows the value of that moment and not the one the slide
        // began with.
        slider.SlideTo(Math.Max((float)power / constants.MaxPower, 0), 0.5f).OnComplete(() => SetPowerBar(power));
    }

    /// <summary>
    /// Thresholds are tested from the top, so StagePower1 has to be the highest or the second
    /// sprite could not appear.
    /// </summary>
    void SetPowerBar(int shown)
    {
        var constants = UITools.GetConstant();
        spriteBar.SpriteName =
            shown >= constants.StagePower1 ? "Search_icon_bar01"
            : shown >= constants.StagePower2 ? "Search_icon_bar02"
            : "Search_icon_bar03";
        // Ends an earlier blink, and the white restores the alpha it left half faded.
        imageBar.KillTweens();
        imageBar.Color = Color.White;
        if (shown < constants.StagePower4) imageBar.Fade(0.1f, 1).Yoyo();
    }
}
