namespace LowTide.Workbench;

/// <summary>Everything that the guides ask of a new player, as the bot comes to it.</summary>
sealed class GuideTour : Tour
{
    public override bool IsTimed => false;

    protected override void Play()
    {
        using var game = new GameRig(Setup);
        var bot = new Bot(game)
        {
            GuideAsked = step => Shot($"guide-{GuideManager.Instance.currentGuide!.id["Guide".Length..].ToLowerInvariant()}-{step.index}"),
        };
        bot.PlayUntil(() => Bot.GuidesFinished == GuideManager.Instance.Guides.Count);
    }
}
