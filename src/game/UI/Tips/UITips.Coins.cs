using Corvane.Audio;

// The coins that burst out of a reward and fly to a purse.
public sealed partial class UITips
{
    public const int CoinsInBurst = 7;

    SceneObject tranCoinContent = null!, goCoinTemplate = null!, tranCoinParticle = null!, goParticleTemplate = null!;

    /// <summary>Both places are world positions.</summary>
    public void ShowCoinAnim(Vector3 bornPos, Vector3 targetPos, Action? onAnimOver, Action? onAnimEach)
    {
        var burst = goCoinTemplate.Copy(tranCoinContent);
        burst.Position = bornPos;
        burst.Active = true;
        var animator = burst.Get<Animator>();
        animator.Enabled = true;
        animator.Play("anim_CoinBurst");
        AudioManager.Instance.PlaySound("Audio/UI/getcoin");

        var flight = Tween.Sequence().Eased(Ease.OutSine).Wait(0.3f).At(0.25f, () => animator.Enabled = false);
        for (var k = 0; k < CoinsInBurst; k++)
        {
            var coin = burst.Child($"Coin{k + 1}")!.Get<UIImage>();
            coin.Color = Color.White;
            var start = 0.3f + 0.05f * k;
            flight
                .At(start, coin.Owner.Move(targetPos, 0.35f))
                .At(start + 0.25f, coin.Fade(0.1f, 0.1f))
                .At(start + 0.25f, coin.Owner.Scale(0.5f, 0.1f))
                .At(0.85f + 0.08f * k, Arrive);
        }
        flight.Then(() =>
        {
            Dismiss(burst);
            onAnimOver?.Invoke();
        });

        void Arrive()
        {
            onAnimEach?.Invoke();
            var hit = goParticleTemplate.Copy(tranCoinParticle);
            hit.LocalScale = Vector3.One;
            hit.Position = targetPos;
            hit.Active = true;
            Tween.After(1, () => Dismiss(hit));
        }
    }

    void BindCoinBurst()
    {
        tranCoinContent = Bind("UICoinReward", active: true);
        goCoinTemplate = Bind("UICoinBurst", active: false);
        tranCoinParticle = Bind("CoinParticle", active: true);
        goParticleTemplate = Bind("F_UI_Gold_Hit", active: false);
    }
}
