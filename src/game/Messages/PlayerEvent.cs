/// <summary>Changes in the player's own state.</summary>
public static class PlayerEvent
{
    /// <summary>Carries the amount gained or spent, positive either way.</summary>
    public sealed class CoinChange : IEventMessage
    {
        public long ChangedCoins;
    }

    public sealed class EnergyChange : IEventMessage;

    public sealed class FinishLevel : IEventMessage;

    /// <summary>The daily refresh instant has passed.</summary>
    public sealed class NewDay : IEventMessage;

    /// <summary>Handed straight to the current procedure, not sent over the bus.</summary>
    public sealed class SceneLoadOver : IEventMessage;
}
