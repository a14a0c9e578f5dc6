/// <summary>Shows coins that have already been credited on their way into a screen's purse.</summary>
public static class CoinFlyIn
{
    /// <summary>The state of the icon's animator that each arriving coin plays.</summary>
    public const string ShakeState = "Coin_shake";

    const float CountUpSeconds = 0.6f;

    /// <param name="from">A world position.</param>
    /// <param name="landed">Runs after the last coin, unless the purse has gone by then.</param>
    public static void Play(int gained, Vector3 from, SceneObject icon, UILabel amount, Action? landed = null)
    {
        var before = Records.Player.Coins - gained;
        var counting = false;
        amount.KillTweens();
        amount.Text = $"{before}";
        UITools.ShowCoinAnim(from, icon.Position, Finish, Arrive);

        void Arrive()
        {
            if (!icon.Exists()) return;
            icon.Get<Animator>().Play(ShakeState);
            if (!counting) CountUp(amount, before);
            counting = true;
        }

        void Finish()
        {
            if (icon.Exists()) landed?.Invoke();
        }
    }

    // Aims at the balance of the moment, so that it ends on the truth whatever was earned or spent during the flight.
    static void CountUp(UILabel amount, long from)
    {
        amount.KillTweens();
        Tween.Value(0, 1, CountUpSeconds, Show).TiedTo(amount);

        void Show(float share) => amount.Text = $"{from + (long)Math.Floor((Records.Player.Coins - from) * (double)share)}";
    }
}
