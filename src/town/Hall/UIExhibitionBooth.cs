/*
 * Draws one trophy's place and plays its income label. SetContent must come first: it decides
 * between the placeholder and the picture, and blackens a picture that the saved data does not
 * list as shown. OnUpdate then floats the income text up at intervals, for show only, as no coins
 * are added here. ShowEffect runs the reveal that turns the silhouette into the full picture, and
 * a click opens the trophy's details or says that it is still missing.
 */
using System.Collections;

/// <summary>The place of one trophy: empty, then a silhouette until the player first looks at it, and from then on earning.</summary>
public sealed class UIExhibitionBooth : Component
{
    const float IncomeRise = 200, IncomeSeconds = 2.5f;
    const float RevealDelay = 0.1f, RevealSeconds = 0.3f, RevealGrowth = 1.5f;
    const int MinutesPerHour = 60;

    public UILabel showID = null!, incomeText = null!;
    public UIImage itemImg = null!;
    public UIRect incomeForShow = null!;
    public SceneObject effect = null!;

    /// <summary>Keeps the place of a trophy that is still to be found.</summary>
    public SceneObject placeholder = null!;

    CfgTrophyTable? trophyTable;
    float gainShowCD, lastGainShowTime;

    public int TrophyID { get; private set; }

    public bool Locked { get; private set; } = true;

    public void SetContent(int id, CfgTrophyTable targetTable, bool isUnlocked)
    {
        (TrophyID, trophyTable, Locked) = (id, targetTable, !isUnlocked);
        showID.Text = $"{id}";
        placeholder.Active = Locked;
        itemImg.Owner.Active = isUnlocked;
        if (isUnlocked) ShowPicture(targetTable);

        incomeForShow.Active = isUnlocked;
        // The label is active but transparent until OnUpdate plays its first rise.
        incomeForShow.Get<UIGroup>().Alpha = 0;
        incomeText.Text = $"+{targetTable.GainShowMoney}";

        // The random start keeps the booths of a room out of step.
        gainShowCD = targetTable.GainShowtime;
        // The start lies in the future, so the first rise takes longer than later ones. At time
        // 100, with an interval of 10 and a draw of 4, it comes after 114.
        lastGainShowTime = GameTime.Now + Dice.Range(0, gainShowCD);
        effect.Active = false;
    }

    public void ClickBooth()
    {
        if (trophyTable is not { } row) return;
        if (Locked)
        {
            UITools.ShowTips("未获得当前物品");
            return;
        }
        // GainMoney is an amount per minute, so 5 is shown as 300 an hour.
        var hourly = row.GainMoney * MinutesPerHour;
        UITools.Overlay?.ShowExhibitionTips(row.TrophyName, row.TrophyRes, row.LegendDes, showBG: false, isReward: false, hourly);
    }

    public void ShowEffect() => StartRoutine(task_Effect());

    protected override void OnCreate() => Owner.Get<UIButton>().Clicked += ClickBooth;

    protected override void OnUpdate()
    {
        // An interval of zero or less turns the label off, where it would otherwise restart on
        // every frame.
        if (Locked || gainShowCD <= 0 || GameTime.Now - lastGainShowTime <= gainShowCD) return;

        lastGainShowTime = GameTime.Now;
        // The previous rise left the label high up, so it goes back to its base line before it
        // moves again.
        incomeForShow.AnchoredPosition = incomeForShow.AnchoredPosition with { Y = 0 };
        incomeForShow.MoveLocalY(IncomeRise, IncomeSeconds);
        incomeForShow.Get<UIGroup>().Fade(0, IncomeSeconds).From(1);
    }

    void ShowPicture(CfgTrophyTable row)
    {
        if (!Records.Hall.GetShowedReward().Contains(TrophyID)) itemImg.Color = Color.Black;
        itemImg.Owner.LocalScale = row.TrophyScale.ToVector3();
        itemImg.LoadIcon(row.TrophyShow);
    }

    IEnumerator task_Effect()
    {
        // The hall may have only just opened, with the picture still on its way.
        while (itemImg.Sprite is null) yield return null;
        yield return Wait.Seconds(RevealDelay);

        // ShowPicture gave the picture its own scale from the table, so it is kept here and put
        // back at the end. A scale of 0.8 grows to 1.2 and returns to 0.8.
        var scale = itemImg.Owner.LocalScale;
        itemImg.Color = Color.Black;
        itemImg.Owner.Scale(scale * RevealGrowth, RevealSeconds).Eased(Ease.InQuad);
        itemImg.Fade(0, RevealSeconds).Eased(Ease.InQuad).OnComplete(() =>
        {
            // The growth lasts as long as the fade and may have a step left, which would overwrite
            // the restored scale. It is stopped first.
            itemImg.Owner.KillTweens();
            (itemImg.Color, itemImg.Owner.LocalScale) = (Color.White, scale);
            effect.Active = true;
        });
    }
}
