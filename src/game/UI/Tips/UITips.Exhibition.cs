using Corvane.Resource;

// The exhibition hall's popups and the offer of its offline income.
public sealed partial class UITips
{
    readonly Queue<ExhibitionRewardInfo> rewardInfos = new();
    Popup rewardPopup = null!, itemPopup = null!, rewardInfoPopup = null!, unlockPopup = null!;
    AssetOperationHandle handleObject;

    /// <summary>Waits its turn behind the rewards that the player has not closed yet.</summary>
    public void ShowExhibitionReward(ExhibitionRewardInfo info) => rewardInfos.Enqueue(info);

    public void CloseExhibitionReward()
    {
        if (rewardPopup.IsGrowing) return;
        if (rewardInfos.TryPeek(out var shown))
        {
            shown.CloseAction?.Invoke();
            rewardInfos.Dequeue();
        }
        rewardPopup.Hide();
    }

    /// <param name="imageName">A reward's icon among the items', or a trophy's among the finds'.</param>
    public void ShowExhibitionTips(string name, string imageName, string des, bool showBG, bool isReward, int trophyIncome)
    {
        itemPopup.Show();
        SetText("ExhibitionItemName", name);
        var picture = GetUIComponent<UISprite>("ExhibitionItemImage");
        if (isReward)
        {
            picture.SpriteName = imageName;
        }
        else
        {
            handleObject.Release();
            handleObject = ResourceManager.Instance.LoadAssetSync<Sprite>(LoadedImages.IconFolder + imageName);
            picture.Image.Sprite = handleObject.AssetObject as Sprite;
            SetText("ExhibitionIncomeTipsText", $"{trophyIncome}");
        }
        GetUIElement("ExhibitionIncomeTips").Active = !isReward;
        SetText("ExhibitionItemDes", des);
        GetUIElement("ExhibitionItemBG").Active = showBG;
    }

    public void CloseExhibitionTips() => itemPopup.Hide();

    public void ShowExhibitionRewardInfo(CfgItemTable targetTable)
    {
        rewardInfoPopup.Show();
        GetUIComponent<UISprite>("ExhibitionRewardImage").SpriteName = targetTable.Icon;
        SetText("ExhibitionRewardDes", targetTable.ItemDes);
        SetText("ExhibitionRewardValue", $"{targetTable.Value}");
    }

    public void CloseExhibitionRewardInfo() => rewardInfoPopup.Hide();

    public void ShowExhibitionUnlockTips() => unlockPopup.Show();

    public void CloseExhibitionUnlockTips()
    {
        if (!unlockPopup.IsGrowing) unlockPopup.Hide();
    }

    /// <summary>Either button first hides the offer, so its action may show it again.</summary>
    public void ShowOfflineIncomeTips(int num, Action addClick, Action normalClick)
    {
        var offer = Bind("UIOfflineIncome", active: true);
        SetText("OffLineIncomeNum", $"{num}");
        Rewire("OfflineIncomeAddButton", addClick);
        Rewire("OfflineIncomeButton", normalClick);

        void Rewire(string name, Action click)
        {
            var button = GetUIComponent<UIButton>(name);
            button.ClearListeners();
            button.Clicked += () => offer.Active = false;
            button.Clicked += click;
        }
    }

    void BindExhibitionPopups()
    {
        rewardPopup = BindPopup("ExhibitionReward", "ExhibitionRewardContent", "ExhibitionMask", CloseExhibitionReward);
        itemPopup = BindPopup("ExhibitionTips", "ExhibitionTipsContent", "ExhibitionTipsMask", CloseExhibitionTips);
        rewardInfoPopup =
            BindPopup("ExhibitionRewardTips", "ExhibitionRewardTipsContent", "ExhibitionRewardTipsMask", CloseExhibitionRewardInfo);
        unlockPopup = BindPopup("ExhibitionUnlockNewArea", "ExhibitionUnlockEffect", "ExhibitionUnlockMask", CloseExhibitionUnlockTips);
    }

    Popup BindPopup(string root, string content, string mask, Action close)
    {
        AddButtonListener(mask, close);
        return new(GetUIElement(root), GetUIElement(content));
    }

    void ShowNextReward()
    {
        if (rewardPopup.IsShown || !rewardInfos.TryPeek(out var next)) return;
        if (next is null)
        {
            EngineLog.Error("无法找到当前奖励");
            return;
        }
        rewardPopup.Show();
        GetUIElement("ERewardBG").Active = !next.isExchangeCoin;
        GetUIElement("ERewardCoin").Active = next.isExchangeCoin;
        SetText("ERewardName", next.rewardName);
        GetUIComponent<UISprite>("ERewardImage").SpriteName = next.rewardImageName;
        SetText("ERewardDes", next.rewardDes);
    }

    void SetText(string name, string text) => GetUIComponent<UILabel>(name).Text = text;

    public sealed record ExhibitionRewardInfo(
        string rewardName, string rewardImageName, string rewardDes, bool isExchangeCoin, Action? CloseAction);

    /// <summary>A popup whose content grows from nothing.</summary>
    sealed class Popup(SceneObject root, SceneObject content)
    {
        Tween? _growth;

        public bool IsShown => root.Active;

        public bool IsGrowing => _growth is { IsAlive: true };

        public void Show()
        {
            root.Active = true;
            content.LocalScale = Vector3.Zero;
            _growth?.Kill();
            _growth = content.Scale(1, 0.3f);
        }

        public void Hide() => root.Active = false;
    }
}
