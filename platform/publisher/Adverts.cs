namespace LowTide.Publisher;

public enum AdvertKind { Rewarded, FullScreen }

public enum AdvertOrientation { Vertical = 1, Horizontal = 2 }

public sealed record AdvertRequest(string AndroidId, string IosId, bool IsExpress, AdvertOrientation Orientation, string? UserId);

public interface IAdvertService
{
    void BlockPersonalised(bool block);

    void RequestPermissions();

    Advert Create(AdvertKind kind);
}

/// <summary>One video, loaded once and shown once. A show may end with several of closed, skipped and completed.</summary>
public abstract class Advert : IDisposable
{
    public Action<int, string>? LoadFailed { get; set; }

    public Action? Loaded { get; set; }

    public Action? Cached { get; set; }

    public Action? Shown { get; set; }

    public Action? Clicked { get; set; }

    public Action? VideoFailed { get; set; }

    /// <summary>Whether the reward was earned, its amount and its name.</summary>
    public Action<bool, float, string>? RewardVerified { get; set; }

    public Action? Skipped { get; set; }

    public Action? Completed { get; set; }

    public Action? Closed { get; set; }

    public abstract void Load(AdvertRequest request);

    public abstract void Show();

    /// <summary>Abandons a load under way.</summary>
    public abstract void Dispose();
}
