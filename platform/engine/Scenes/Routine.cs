using System.Collections;

namespace LowTide.Engine;

/// <summary>
/// An iterator that is resumed once a frame. It yields null to wait a frame, or another iterator, a routine or a
/// <see cref="Wait"/> to wait for its end.
/// </summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> _calls = new();
    long _resumedInFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        _calls.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        Stage.Current.Routines.Remove(this);
    }

    internal void ResumeOnceThisFrame()
    {
        if (_resumedInFrame != GameTime.Frame) Resume();
    }

    internal void Resume()
    {
        _resumedInFrame = GameTime.Frame;
        try
        {
            while (!IsDone && _calls.TryPeek(out var call))
            {
                if (!call.MoveNext()) _calls.Pop();
                else if (call.Current is IEnumerator inner) _calls.Push(inner);
                else if (call.Current is Routine other) _calls.Push(Wait.Until(() => other.IsDone));
                else return;
            }
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }
        Stop();
    }
}

public static class Wait
{
    /// <summary>Waits in game time, and always at least one frame.</summary>
    public static IEnumerator Seconds(float seconds)
    {
        do yield return null;
        while ((seconds -= GameTime.Delta) > 0);
    }

    public static IEnumerator Until(Func<bool> done)
    {
        while (!done()) yield return null;
    }
}
