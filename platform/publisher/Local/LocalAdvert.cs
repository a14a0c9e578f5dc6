/*
 * Plays out an advert's life on the local machine. Load and Show only queue a step on the
 * publisher's dispatcher; FinishLoading and Play run later, give up if the advert was disposed
 * meanwhile, and raise the callbacks that the script calls for.
 */
namespace LowTide.Publisher;

sealed class LocalAdvert(LocalPublisher publisher, AdvertKind kind) : Advert
{
    const float VideoSeconds = 5;

    bool _disposed;

    public override void Load(AdvertRequest request) => publisher.Dispatcher.PostDelayed(FinishLoading, publisher.Script.LoadSeconds);

    public override void Show() => publisher.Dispatcher.Post(Play);

    public override void Dispose() => _disposed = true;

    void FinishLoading()
    {
        if (_disposed) return;
        if (publisher.Script.LoadError is { } error)
        {
            LoadFailed?.Invoke(error.Code, error.Message);
            return;
        }
        Loaded?.Invoke();
        Cached?.Invoke();
    }

    void Play()
    {
        if (_disposed) return;
        Shown?.Invoke();
        if (publisher.Script.ClicksVideo) Clicked?.Invoke();

        // A scripted ending comes first, then the screens; with neither, the video counts as
        // watched after 5 seconds.
        if (publisher.Script.VideoEnding is { } ending) End(ending);
        else if (publisher.Screens is { } screens) screens.ShowVideo(VideoSeconds, End);
        else publisher.Dispatcher.PostDelayed(() => End(VideoEnding.Watched), VideoSeconds);
    }

    void End(VideoEnding ending)
    {
        var watched = ending == VideoEnding.Watched;
        // The reward is reported before Closed; a skip reports false and an amount of 0.
        if (kind == AdvertKind.Rewarded) RewardVerified?.Invoke(watched, watched ? 1 : 0, "reward");
        (watched ? Completed : Skipped)?.Invoke();
        Closed?.Invoke();
    }
}
