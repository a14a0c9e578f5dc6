using Corvane.Audio;

/// <summary>The current task, its rewards, and the way to where it can be done.</summary>
[Window(1000, fullScreen: false)]
public sealed class UITask : CanvasWindow
{
    UIItem _rewardItem0 = null!, _rewardItem1 = null!;
    UIButton _btnClaim = null!;
    UIImage _imgTaskProgressFg = null!;
    UILabel _txtTaskProgress = null!, _txtContent = null!, _txtDesc = null!;
    SceneObject _txtInProgress = null!, _goFinished = null!, _JumpButton = null!;

    static TaskManager Tasks => TaskManager.Instance;

    public override void OnCreate()
    {
        AddButtonListener("BtnClose", UITools.CloseWindow<UITask>);
        _btnClaim = AddButtonListener("BtnClaim", Claim);
        _JumpButton = AddButtonListener("BtnJump", Jump).Owner;
        _rewardItem0 = GetUIComponent<UIItem>("Item0");
        _rewardItem1 = GetUIComponent<UIItem>("Item1");
        _imgTaskProgressFg = GetUIComponent<UIImage>("ImgTaskProgressFg");
        _txtTaskProgress = GetUIComponent<UILabel>("TxtTaskProgress");
        _txtContent = GetUIComponent<UILabel>("TxtTaskContent");
        _txtDesc = GetUIComponent<UILabel>("TxtTaskDesc");
        _txtInProgress = GetUIElement("TxtInProgress");
        _goFinished = GetUIElement("GoFinished");
    }

    public override void OnRefresh()
    {
        var (task, complete) = (Tasks.GetConfig(), Tasks.TaskFinished());
        _txtContent.Text = Tasks.GetContent();
        _txtDesc.Text = task.Description;
        _imgTaskProgressFg.FillAmount = (float)Tasks.GetProgress() / Tasks.GetTarget();
        _txtTaskProgress.Text = $"{Tasks.GetProgress()}/{Tasks.GetTarget()}";
        _btnClaim.Owner.Active = _goFinished.Active = complete;
        _txtInProgress.Active = !complete;
        _JumpButton.Active = !complete && !string.IsNullOrEmpty(Tasks.TaskUIJump());
        ShowReward(_rewardItem0, task.Rewards.ElementAtOrDefault(0));
        ShowReward(_rewardItem1, task.Rewards.ElementAtOrDefault(1));
    }

    static void ShowReward(UIItem cell, Reward? reward)
    {
        cell.Owner.Active = reward is not null;
        if (reward is not null) cell.Init(reward.ItemId, reward.Num);
    }

    // The screens that a task may lead to before the player's progress has opened them.
    static readonly Dictionary<string, UnlockType> Features = new()
    {
        [nameof(UIFishMarket)] = UnlockType.FishMarket,
        [nameof(UISelectPuzzle)] = UnlockType.PumpWater,
        [nameof(UIExhibitionHall)] = UnlockType.Collection,
    };

    static void Jump()
    {
        var window = Tasks.TaskUIJump()!;
        if (Features.TryGetValue(window, out var feature)) UITools.IfUnlocked(feature, Go);
        else Go();

        // The screen jumped to can lead on to a beach or a pit, and the panel would be left hanging over it.
        void Go()
        {
            UITools.CloseWindow<UITask>();
            UITools.OpenWindow(window, window == nameof(UIFishMarket) ? ShelfOfDeed(Tasks.GetConfig()) : null);
        }
    }

    // The market opens on its first stall, which may have no crate left to buy.
    static object? ShelfOfDeed(CfgTaskTable task) => (TaskManager.TaskType)task.Logic switch
    {
        TaskManager.TaskType.BuyObjectBox or TaskManager.TaskType.BuyObjectBox_State => Records.Market.ShelfWithBoxForSale(task.Param[0]),
        TaskManager.TaskType.ShelfAllUnlocked => Records.Market.ShelfWithBoxForSale(0),
        _ => null,
    };

    void Claim()
    {
        var amount = Tasks.GetConfig().Rewards.FirstOrDefault()?.Num ?? 0;
        if (!Tasks.ClaimReward()) return;

        AudioManager.Instance.PlaySound("Audio/UI/task_done");

        // Until the coins have landed the panel still shows the task just claimed, and the next one may be done already.
        _btnClaim.Owner.Active = false;
        if (Tasks.AllTasksFinished()) UITools.CloseWindow<UITask>();
        else UITools.GetWindow<UIHome>()?.FlyCoins(amount, _rewardItem0.Owner, ShowNextTask);
    }

    void ShowNextTask()
    {
        if (!IsCreate) return;
        OnRefresh();

        // Showing the note anew plays its entrance.
        var note = GetUIElement("Note");
        note.Active = false;
        note.Active = true;
    }
}
