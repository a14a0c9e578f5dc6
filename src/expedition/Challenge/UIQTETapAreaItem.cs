using Corvane.Audio;

/// <summary>One stretch of the bar in which a tap is a hit.</summary>
public sealed class UIQTETapAreaItem : Component
{
    /// <summary>The answers of <see cref="CompareTo"/>.</summary>
    public const int Before = -1, Inside = 0, Past = 1;

    /// <summary>The picture's rim lies outside the area, on both sides.</summary>
    const float BOARDER = 10;

    public UIImage _areaImage = null!;
    public ParticleEmitter _perfectParticle = null!, _missParticle = null!;

    /// <summary>A sibling that all areas share.</summary>
    public ParticleEmitter _hitParticle = null!;

    public int RoundIdx { get; private set; }

    public QTEAreaTap.TapArea Area { get; private set; } = new();

    /// <summary>It has counted as a hit or as a miss.</summary>
    public bool Judged { get; private set; }

    public bool Passed { get; private set; }

    public static void PlayParticle(ParticleEmitter particle)
    {
        particle.Owner.Active = true;
        particle.Play();
    }

    public void Init(int roundIdx, QTEAreaTap.TapArea area, UIRect barRect)
    {
        (RoundIdx, Area) = (roundIdx, area);
        var barWidth = barRect.Size.X;
        var middle = Math.Clamp((area.Start + area.End) / 2 * QTEAreaTap.Percent, 0, 1);
        Owner.LocalPosition = new(barWidth * (middle - 0.5f), 0, 0);
        _areaImage.UIRect.SetSizeDeltaWidth(2 * BOARDER + barWidth * (area.End - area.Start) * QTEAreaTap.Percent);
        _perfectParticle.Owner.Active = _missParticle.Owner.Active = false;
    }

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;

    public void SetJudged() => Judged = true;

    public void SetPassed() => (Passed, _areaImage.Owner.Active) = (true, false);

    /// <summary>Where a cursor at that fraction of the bar is on its way. Both edges are inside.</summary>
    public int CompareTo(float posPercent, bool reverseDir)
    {
        var side = posPercent < Area.Start * QTEAreaTap.Percent ? Before : posPercent > Area.End * QTEAreaTap.Percent ? Past : Inside;
        return reverseDir ? -side : side;
    }

    public void ShowHitOrMissEffect(bool isHit)
    {
        AudioManager.Instance.PlaySound(isHit ? "Audio/UI/boss_buttonhit" : "Audio/UI/boss_buttonmiss");
        PlayParticle(isHit ? _perfectParticle : _missParticle);
        if (!isHit) return;
        _hitParticle.Owner.LocalPosition = Owner.LocalPosition;
        PlayParticle(_hitParticle);
    }
}
