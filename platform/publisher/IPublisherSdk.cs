namespace LowTide.Publisher;

/// <summary>What the game needs of its publisher. Every callback arrives on the main thread.</summary>
public interface IPublisherSdk
{
    ICoreService Core { get; }

    IAccountService Account { get; }

    IRealNameService RealName { get; }

    IAdvertService Adverts { get; }

    IAnalyticsService Analytics { get; }

    IDispatcher Dispatcher { get; }
}

/// <summary>The SDK package's two main-thread queues.</summary>
public interface IDispatcher
{
    /// <summary>Runs the action in a coming frame.</summary>
    void Post(Action action);

    /// <param name="seconds">Real time, which also passes while the game stands still.</param>
    void PostDelayed(Action action, float seconds);
}

public sealed record SdkIdentity(string DeviceId, string InstallId, string Ssid, string UserUniqueId);

public enum WordVerdict { Pass = 1, Rejected = 2, Undecided = 3 }

public interface ICoreService
{
    Action<string>? DeepLinkReceived { get; set; }

    /// <param name="ready">Called once, or never when the SDK cannot start.</param>
    void Start(Action<SdkIdentity> ready);

    void TagPerformance(string key, string value);

    void CheckWords(string text, Action<WordVerdict> answer);
}
