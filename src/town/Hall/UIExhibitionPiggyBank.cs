using Corvane.Audio;

/// <summary>Shows what the trophies have earned while the game was running, and pays it out on a tap.</summary>
public sealed class UIExhibitionPiggyBank : Component
{
    public const string ShakeState = "shake";

    public UILabel progressText = null!;

    /// <summary>Its look at each <see cref="DataExhibitionHall.EOnlineIncomeStage"/>.</summary>
    public SceneObject[] stages = [];
    public float clickCD = 0.5f;

    DataExhibitionHall? dataExhibition;
    float refreshCD = 2, lastRefreshTime, lastClickTime;

    public void Init(DataExhibitionHall data)
    {
        dataExhibition = data;
        refreshCD = UITools.GetConstant().PiggybankRollTime;
        Refresh();
    }

    public void Refresh()
    {
        if (dataExhibition is null) return;

        var (stage, coins) = (dataExhibition.OnlineIncomeStage(), (int)dataExhibition.GetOnlineIncome());

        // A full pig still says what is in it: its own look tells that it is full.
        progressText.Text = stage == DataExhibitionHall.EOnlineIncomeStage.FullTime ? UITools.GetLanguage("已满", coins) : $"{coins}";
        for (var i = 0; i < stages.Length; i++) stages[i].Active = i == (int)stage;
    }

    public void Onclick()
    {
        if (dataExhibition is null || GameTime.Now - lastClickTime < clickCD) return;

        lastClickTime = GameTime.Now;
        Owner.Get<Animator>().Play(ShakeState);
        var coins = (int)dataExhibition.GetOnlineIncome();
        if (coins <= 0)
        {
            UITools.ShowTips("当前收益不足");
            return;
        }
        RewardManager.Instance.ClaimReward(Reward.Coins(coins), "在线收益", "");
        dataExhibition.ClearOnlineTime();
        Refresh();
        AudioManager.Instance.PlaySound("Audio/UI/piggy");
        EventManager.Instance.SendMessage(new DataExhibitionHall.ExhibitionRewardCoin { tran = Owner, RewardNum = coins });
        EventManager.Instance.SendMessage(new TaskEvent.ExhibitionGainIncome { price = coins });
    }

    protected override void OnCreate() => Owner.Get<UIButton>().Clicked += Onclick;

    protected override void OnUpdate()
    {
        if (GameTime.Now - lastRefreshTime <= refreshCD) return;
        Refresh();
        lastRefreshTime = GameTime.Now;
    }
}
