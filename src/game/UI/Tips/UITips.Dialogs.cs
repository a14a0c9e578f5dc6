// The plain dialog, the offer of a video, and the offer to refill the power within a level.
public sealed partial class UITips
{
    const float DialogTextWidth = 800, DialogFrameHeight = 516 - 62;

    SceneObject goDialog = null!, goAdDialog = null!, goPowerDlg = null!;
    UIRect rectDlgContent = null!, rectAdContent = null!;
    UILabel txtContent = null!, txtAdContent = null!, txtAdTimes = null!, textPowerContent = null!;
    Action? onOK, onCancel, onAdOK, onAdCancel, onPowerOK;
    string description = "";

    public void ShowDialog(string content, Action? onOK, Action? onCancel)
    {
        (this.onOK, this.onCancel) = (onOK, onCancel);
        ShowFitted(goDialog, rectDlgContent, txtContent, content);
    }

    /// <param name="description">The placement's text, as in <see cref="AdPlacement.Description"/>.</param>
    public void ShowAdDialog(string content, Action? onOK, string timesTips, Action? onCancel, string description)
    {
        (onAdOK, onAdCancel, this.description) = (onOK, onCancel, description);
        txtAdTimes.Text = timesTips;
        ShowFitted(goAdDialog, rectAdContent, txtAdContent, content);
    }

    public void ShowPowerDialog(string? content, Action? onOK)
    {
        onPowerOK = onOK;
        textPowerContent.Text = string.IsNullOrEmpty(content) ? UITools.GetLanguage("UITips_APContent") : content;
        goPowerDlg.Active = true;
        AdPlacement.RefillPower.ReportOffered();
    }

    static void ShowFitted(SceneObject dialog, UIRect frame, UILabel label, string content)
    {
        frame.SetSizeDeltaHeight(label.HeightOf(content, DialogTextWidth) + DialogFrameHeight);
        label.Text = content;
        dialog.Active = true;
    }

    void BindDialogs()
    {
        goDialog = Bind("UIDialog", active: false);
        rectDlgContent = GetUIRect("DlgContent");
        txtContent = GetUIComponent<UILabel>("TxtDlgContent");
        AddButtonListener("BtnDlgOK", OnBtnOK);
        AddButtonListener("BtnDlgCancel", OnBtnCancel);

        goAdDialog = Bind("UIAdDialog", active: false);
        rectAdContent = GetUIRect("AdContent");
        txtAdContent = GetUIComponent<UILabel>("TxtAdDlgContent");
        txtAdTimes = GetUIComponent<UILabel>("TextAdTimes");
        AddButtonListener("BtnAdDlgOK", OnBtnAdOK);
        AddButtonListener("BtnAdDlgClose", OnBtnAdCancel);

        goPowerDlg = Bind("UIPowerDialog", active: false);
        textPowerContent = GetUIComponent<UILabel>("TextPowerContent");
        AddButtonListener("BtnPowerOK", OnBtnPower);
        AddButtonListener("BtnPowerClose", OnClosePower);
    }

    void OnBtnOK() => Answer(onOK);

    void OnBtnCancel() => Answer(onCancel);

    void Answer(Action? callback)
    {
        callback?.Invoke();
        onOK = onCancel = null;
        goDialog.Active = false;
    }

    void OnBtnAdOK()
    {
        var fields = description.Split('|');
        QuarloSdkUtilsReporterCommon.quarlo_game_button_click_reward(fields[1], fields[2]);
        UITools.PlayAd(OnOfferedVideoEnded, description);
        goAdDialog.Active = false;
    }

    void OnOfferedVideoEnded(bool rewarded)
    {
        if (!rewarded) return;
        onAdOK?.Invoke();
        onAdOK = onAdCancel = null;
    }

    void OnBtnAdCancel()
    {
        onAdCancel?.Invoke();
        onAdOK = onAdCancel = null;
        goAdDialog.Active = false;
    }

    void OnBtnPower()
    {
        AdPlacement.RefillPower.ReportChosen();
        UITools.PlayAd(OnPowerVideoEnded, AdPlacement.RefillPower.Description);
        goPowerDlg.Active = false;
    }

    void OnPowerVideoEnded(bool rewarded)
    {
        if (!rewarded) return;
        EventManager.Instance.SendMessage(new BattleEvent.UI2BattleRestorePower());
        onPowerOK?.Invoke();
        onPowerOK = null;
    }

    void OnClosePower()
    {
        onPowerOK = null;
        goPowerDlg.Active = false;
    }
}
