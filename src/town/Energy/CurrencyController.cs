/// <summary>The currency bar: the coins, the energy, and the wait for the next point of it.</summary>
public sealed class CurrencyController : Component
{
    const float RefreshInterval = 1;

    public UILabel _txtCoin = null!, _txtEnergy = null!, _txtEnergyRecoverTime = null!;
    public UIImage _imgEnergyRecoverBar = null!;
    public UIButton _btnEnergy = null!;
    public SceneObject _transFlyCoin = null!;

    readonly EventGroup _events = new();
    float _currTime;

    public Vector3 GetCoinPos() => _transFlyCoin.Position;

    public void Refresh()
    {
        RefreshCoins();
        RefreshEnergy();
    }

    protected override void OnCreate()
    {
        _events.AddListener<PlayerEvent.CoinChange>(RefreshCoins);
        _events.AddListener<PlayerEvent.EnergyChange>(RefreshEnergy);
        _btnEnergy.Clicked += OfferEnergy;
        Refresh();
    }

    protected override void OnUpdate()
    {
        // Only the energy is polled, because its countdown moves without an event. Coins change
        // through CoinChange alone.
        if (GameTime.Now - _currTime <= RefreshInterval) return;
        _currTime = GameTime.Now;
        RefreshEnergy();
    }

    protected override void OnDestroy()
    {
        // Undoes what OnCreate hooked up, so that later events do not reach a bar that is gone.
        _events.RemoveAllListener();
        _btnEnergy.Clicked -= OfferEnergy;
    }

    static void OfferEnergy() => UITools.OpenWindow<UIGainEnergy>();

    void RefreshCoins() => _txtCoin.Text = $"{Records.Player.Coins}";

    void RefreshEnergy()
    {
        var energy = EnergyManager.Instance;
        var wait = energy.GetNextRecoverEnergySeconds();
        _txtEnergy.Text = $"{energy.GetEnergy()}";
        // A wait of zero or less means that no point is on its way, so the label and the bar are
        // hidden and their old contents left alone.
        _txtEnergyRecoverTime.Enabled = _imgEnergyRecoverBar.Enabled = wait > 0;
        if (wait <= 0) return;

        _txtEnergyRecoverTime.Text = TimeUtil.GetFormattedLeftTime(wait);
        // The bar fills as the wait runs down: with 75 seconds left of 300 it stands at 1 - 75 /
        // 300 = 0.75. The cast keeps the division from dropping the fraction.
        _imgEnergyRecoverBar.FillAmount = Math.Clamp(1 - (float)wait / energy.GetEnergyCD(), 0, 1);
    }
}
