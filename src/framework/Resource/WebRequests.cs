using System.Collections;

namespace Corvane.Resource;

/// <summary>A download that a routine can wait for.</summary>
public abstract class WebRequestBase(string url) : IEnumerator, IDisposable
{
    float _latestDownloadRealtime = -1, _latestDownloadBytes = -1;

    public string URL => url;

    /// <summary>The longest time without progress, in seconds.</summary>
    public int Timeout { get; set; } = 60;

    public object? UserData { get; set; }

    /// <summary>From 0 to 100.</summary>
    public float DownloadProgress => (CacheRequest?.Progress ?? 0) * 100;

    public ulong DownloadedBytes => (ulong)(CacheRequest?.Bytes.Length ?? 0);

    protected FileRequest? CacheRequest { get; set; }

    /// <summary>A request is under way from the moment it exists, so it is its own operation.</summary>
    protected Request? AsyncOperationHandle => CacheRequest;

    object? IEnumerator.Current => null;

    public abstract void DownLoad();

    public abstract void ReportError();

    public bool IsDone(bool checkTimeout = true)
    {
        if (checkTimeout) CheckTimeout();
        return AsyncOperationHandle is { IsDone: true };
    }

    public bool HasError() => CacheRequest is { IsDone: true, Error: not null };

    public void Dispose()
    {
        CacheRequest?.Dispose();
        CacheRequest = null;
    }

    bool IEnumerator.MoveNext() => !IsDone(checkTimeout: true);

    void IEnumerator.Reset() { }

    void CheckTimeout()
    {
        // A request that has ended makes no more progress, but it has not stalled.
        if (CacheRequest is null or { IsDone: true }) return;
        if (_latestDownloadBytes != DownloadedBytes) (_latestDownloadBytes, _latestDownloadRealtime) = (DownloadedBytes, GameTime.Real);
        if (GameTime.Real - _latestDownloadRealtime <= Timeout) return;

        CorvaneLog.Warning($"Web request timeout : {URL}");
        CacheRequest.Abort();
    }
}

public sealed class WebGetRequest(string url) : WebRequestBase(url)
{
    FileRequest? Succeeded => CacheRequest is { IsDone: true, Error: null } ? CacheRequest : null;

    public override void DownLoad() => CacheRequest ??= new(URL);

    public override void ReportError()
    {
        if (CacheRequest is not null) CorvaneLog.Warning($"WebGetRequest : {URL} Error : {CacheRequest.Error}");
    }

    public byte[]? GetData() => Succeeded?.Bytes;

    public string? GetText() => Succeeded?.Text;
}
