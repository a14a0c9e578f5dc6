/*
 * Shows one market box as the records describe it and turns its clicks into purchases and
 * collections. Refresh picks the view from the box's unlock state and its sale; UpdateCD
 * afterwards moves only the countdown, so a finished sale turns into coins at the next Refresh.
 * Buy passes through Offers to Unlock, which plays the opening, records the purchase and
 * refreshes, while Collect claims the sale, refreshes and sends an event. The clicks rely on
 * TabBox, so Refresh has to come before them, and OnDesotry has to come last to release the
 * particle assets.
 */
using Corvane.Audio;
using Corvane.Resource;

/// <summary>One box of the market. It is locked, for sale, empty, selling a find, or holding the coins of a sale.</summary>
public sealed class UIFishMarketGridItem
{
    /// <summary>
    /// Tiers run from 0 to 3 in code, while the particle and sprite names count them from 1.
    /// </summary>
    const int CoinTiers = 4;

    /// <summary>
    /// The first entry whose digit occurs in the box's name wins, so a name with both a 1 and a 4
    /// would get scale 1.
    /// </summary>
    static readonly (char Size, float Scale)[] UnlockScales = [('1', 1), ('2', 1.2f), ('3', 1.4f), ('4', 1.8f)];

    readonly SceneObject goItem, goLock, goBuy, goObject, goCD, goReward, goParticleLock;
    readonly UILabel txtCoin, txtPrice, txtCD, txtReward;
    readonly UIImage imgObject, imgCD;
    readonly UISprite iconReward;
    /// <summary>
    /// A slot stays null until its tier is first shown, and the object is then kept for reuse.
    /// </summary>
    readonly SceneObject?[] goPariticles = new SceneObject?[CoinTiers];
    /// <summary>
    /// One handle for each LoadParticle call, held for as long as the spawned objects are in use.
    /// </summary>
    readonly List<AssetOperationHandle> _particleHandles = [];
    Tween? _unlocking, _countdownShown;

    public UIFishMarketGridItem(SceneObject box)
    {
        goItem = box;
        (goLock, goBuy, goObject, goReward) = (Part("Lock"), Part("CanBuy"), Part("HasItem"), Part("CanReward"));
        txtCoin = Part("CanBuy/TextCoin").Get<UILabel>();
        imgObject = Part("HasItem/IconBg/IconItem").Get<UIImage>();
        txtPrice = Part("HasItem/TextCoin").Get<UILabel>();
        imgCD = Part("HasItem/Cd/CdFill").Get<UIImage>();
        goCD = Part("HasItem/CDTips");
        goCD.Active = false;
        txtCD = Part("HasItem/CDTips/TextCd").Get<UILabel>();
        iconReward = Part("CanReward/IconReward").Get<UISprite>();
        txtReward = Part("CanReward/TextCoin").Get<UILabel>();
        Part("Frame").Get<UIButton>().Clicked += ShowCountdown;
        Part("CanBuy/BtnBuy").Get<UIButton>().Clicked += Buy;
        iconReward.Owner.Get<UIButton>().Clicked += Collect;

        // The box's size is the digit in its template's name.
        goParticleLock = LoadParticle(box.Name.Contains('4') ? "Particle/F_UI_Unlock_03" : "Particle/F_UI_Unlock_03_Low", box);
        goParticleLock.Active = false;
        goParticleLock.LocalPosition = goBuy.LocalPosition;
        // When no digit matches, Find returns a default entry with scale 0; the pattern rejects
        // it, and the particle keeps its own scale.
        if (Array.Find(UnlockScales, entry => box.Name.Contains(entry.Size)) is { Scale: > 0 and var scale })
            goParticleLock.LocalScale = new(scale);
    }

    /// <summary>
    /// True until the first Refresh, which keeps UpdateCD away from a TabBox that is still null.
    /// </summary>
    public bool IsEmpty { get; private set; } = true;

    public CfgGoodsboxTable TabBox { get; private set; } = null!;

    static DataFishMarket Market => Records.Market;

    public SceneObject Part(string path) => goItem.Child(path)!;

    public void Refresh(CfgGoodsboxTable tabBox)
    {
        TabBox = tabBox;
        IsEmpty = false;
        goItem.Active = true;

        var state = Market.GetGridUnlockState(tabBox.Id);
        var sale = state == DataFishMarket.Owned ? Market.GetGridInfo(tabBox.Id) : null;
        goLock.Active = state == DataFishMarket.Locked;
        goBuy.Active = state == DataFishMarket.Buyable;
        // Without a sale the comparison with false fails, so an owned, empty box shows none of the
        // four views. The next line reads this result back, so the order matters.
        goObject.Active = sale?.IsFinished() == false;
        goReward.Active = sale is not null && !goObject.Active;

        if (goBuy.Active) txtCoin.Text = $"{tabBox.Price}";
        // An object id that the table lacks leaves the view switched on with its earlier texts.
        if (sale is null || Tables.Object.Find(sale.ObjectId) is not { } find) return;
        if (goObject.Active) ShowSale(sale, find);
        else ShowCoins(find.Price);
    }

    public void UpdateCD()
    {
        if (!IsEmpty && Market.GetGridInfo(TabBox.Id) is { } sale && !sale.IsFinished()) RefreshTxtCD(sale);
    }

    /// <summary>
    /// With a SellTime of 600 and 150 seconds gone, the fill is 0.25 and the 450 seconds left read
    /// 00, 07, 30. The cast comes before the division, which would otherwise drop the fraction.
    /// </summary>
    public void RefreshTxtCD(FishGridInfo info)
    {
        var elapsed = TimeUtil.SecondsSince(info.SetTime);
        imgCD.FillAmount = (float)elapsed / info.SellTime;
        txtCD.Text = Countdown.Text(info.SellTime - elapsed);
    }

    /// <summary>The sparkle of a tier of coins, made on first use.</summary>
    public SceneObject? SpawnParticle(int index) =>
        index is >= 0 and < CoinTiers ? goPariticles[index] ??= LoadParticle($"Particle/F_UI_Gold_0{index + 1}", iconReward.Owner) : null;

    /// <summary>
    /// A running unlock is completed first, because its steps use goParticleLock, which the loop
    /// below destroys. The handles follow once the objects spawned from their assets are gone.
    /// </summary>
    public void OnDesotry()
    {
        // The player has agreed to the price, or watched the video.
        _unlocking?.Complete();

        foreach (var particle in goPariticles.Append(goParticleLock).OfType<SceneObject>())
        {
            particle.Active = false;
            particle.Destroy();
        }
        _particleHandles.ForEach(handle => handle.Release());
        _particleHandles.Clear();
        imgObject.Unload();
    }

    public void SetEmpty() => (IsEmpty, goItem.Active) = (true, false);

    /// <summary>
    /// Tests the highest limit first, so the limits must rise from TwoCoin to FourCoin. Coins equal
    /// to a limit already belong to its tier: exactly ThreeCoin gives 2, hence the sprite
    /// Booth_icon_money03.
    /// </summary>
    static int TierOf(int coins)
    {
        var limits = UITools.GetConstant();
        return coins >= limits.FourCoin ? 3 : coins >= limits.ThreeCoin ? 2 : coins >= limits.TwoCoin ? 1 : 0;
    }

    SceneObject LoadParticle(string location, SceneObject parent)
    {
        var handle = ResourceManager.Instance.LoadAssetSync<Template>(location);
        _particleHandles.Add(handle);
        return ((Template)handle.AssetObject!).Spawn(parent);
    }

    void ShowSale(FishGridInfo sale, CfgObjectTable find)
    {
        imgObject.LoadIcon(find.GoodsRes, static image => image.SetNativeSize());
        imgObject.Owner.LocalScale = find.GoodsScale.ToVector3();
        imgObject.Owner.LocalAngles = find.GoodsRotate.ToVector3();
        txtPrice.Text = $"+{find.Price}";
        RefreshTxtCD(sale);
    }

    void ShowCoins(int coins)
    {
        txtReward.Text = $"{coins}";
        var tier = TierOf(coins);
        var sparkle = SpawnParticle(tier);
        // A box can earn a different tier on its next sale, so the sparkles made earlier are
        // switched off here.
        foreach (var particle in goPariticles) particle?.Active = particle == sparkle;
        iconReward.SpriteName = $"Booth_icon_money0{tier + 1}";
        iconReward.Image.SetNativeSize();
    }

    void ShowCountdown()
    {
        if (!goObject.IsLive) return;
        goCD.Active = true;
        // Each click starts the two seconds again: clicks at 0 and 1.5 seconds hide the tip at
        // 3.5, where the first timer would have hidden it at 2.
        _countdownShown?.Kill();
        _countdownShown = Tween.After(2, () => goCD.Active = false).TiedTo(goCD);
    }

    void Buy()
    {
        // The purchase is recorded only at the end of the opening, so until then a second click
        // would find the box still for sale.
        if (_unlocking is { IsAlive: true }) return;
        Offers.CoinsOrVideo(Market.TryBuyGrid(TabBox.Id, force: false), Market.TodayGridTimes, UITools.GetConstant().BuyGoodsBox,
            AdPlacement.BuyBox, UITools.GetLanguage("UIWareHouse_BuyBox"), Unlock);
    }

    void Unlock(bool byVideo)
    {
        // A video may end after the box is gone; the purchase is then recorded without the show.
        if (!goItem.Exists())
        {
            Market.ReqBuyGrid(TabBox.Id, byVideo);
            return;
        }
        goBuy.Get<Animator>().Play("anim_LockOpen");
        AudioManager.Instance.PlaySound("Audio/UI/unlock");
        // The sparkle appears at 0.55 seconds, and the purchase follows at 1.05.
        _unlocking = Tween.Sequence()
            .Wait(0.55f)
            .Then(() => goParticleLock.Active = true)
            .Wait(0.5f)
            .Then(() =>
            {
                // Hiding the lid also shuts it again, in case the coins went elsewhere in the meantime.
                goParticleLock.Active = goBuy.Active = false;
                Market.ReqBuyGrid(TabBox.Id, byVideo);
                // Reads the state after the request, so a purchase that did not go through brings
                // the price back.
                Refresh(TabBox);
            });
    }

    void Collect()
    {
        // The find is looked up before the request, so the price announced below does not depend
        // on the sale still being on record.
        if (Market.GetGridInfo(TabBox.Id) is not { } sale || Tables.Object.Find(sale.ObjectId) is not { } find) return;
        if (!Market.ReqRewardGrid(TabBox.Id, setDirty: true)) return;
        Refresh(TabBox);
        // The coins must be credited by now, since CoinFlyIn starts counting at the balance less
        // RewardNum: 500 after a sale of 120 starts at 380.
        EventManager.Instance.SendMessage(new FishMarketEvent.FishReward { tran = goItem, RewardNum = find.Price });
    }
}
