using System.Runtime.CompilerServices;
using Corvane.Window;

namespace LowTide.Workbench;

/// <summary>
/// Plays the game as a person would. It may read the game's state to make up its mind, but it acts only with the pointer,
/// and it takes a moment before everything that it does.
/// </summary>
public sealed partial class Bot(GameRig game)
{
    const float ThinkingSeconds = 1;

    /// <summary>Something has gone wrong if the game keeps a player from acting for longer than this.</summary>
    const float Patience = 30;

    public GameRig Game { get; } = game;

    public bool WatchesVideos { get; init; } = true;

    /// <summary>Loses to bosses, packs half a bag, leaves the hall for last, and buys whatever it can pay for.</summary>
    public bool IsCareless { get; init; }

    /// <summary>The time spent with nothing to do but wait for a clock in the game.</summary>
    public double WaitSeconds { get; private set; }

    public double? FirstWaitAtSeconds { get; private set; }

    /// <summary>All the time since the bot sat down, its waits included.</summary>
    public double PlaySeconds => (Game.Clock.GetUtcNow() - _start).TotalSeconds;

    readonly DateTimeOffset _start = game.Clock.GetUtcNow();

    static bool IsOpen<T>() where T : UIWindow => UITools.GetWindow<T>() is { IsCreate: true };

    /// <summary>Taps the object of that name as soon as it can be reached, and has come fully into view.</summary>
    public void Tap(string name)
    {
        Think();
        Await(() => Game.CanTap(name) && UIGroup.Allows(SceneObject.FindByName(name)), what: $"a chance to tap {name}");
        Game.Tap(name);
    }

    public void Tap(SceneObject target)
    {
        Think();
        Await(() => Rig.TapPoint(target) is not null && UIGroup.Allows(target), what: $"a chance to tap {target}");
        Game.Tap(target);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Think();
        Game.Drag(from, to, frames: 24);
    }

    /// <summary>The moment that a person takes before acting, or the time they take to read.</summary>
    public void Think(float seconds = ThinkingSeconds)
    {
        Game.Run(seconds);
        YieldToGuide();
    }

    /// <summary>Watches what the game is showing: an animation, a curtain, a video.</summary>
    public void Await(Func<bool> done, float patience = Patience, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        Game.RunUntil(() => done() || IsInterrupted, patience, what);
        if (!done()) YieldToGuide();
    }

    /// <summary>Watches until the window is open with no curtain over it.</summary>
    public T Await<T>() where T : UIWindow
    {
        Await(() => !GameRig.IsLoading && IsOpen<T>(), what: typeof(T).Name);
        return UITools.GetWindow<T>()!;
    }

    /// <summary>Sits out a clock, such as a sale, a cooldown or the return of energy. This is the time that counts as waiting.</summary>
    public void WaitFor(Func<bool> done, float patience = 3600, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        if (done()) return;

        var from = PlaySeconds;
        FirstWaitAtSeconds ??= from;
        Game.RunUntil(done, patience, what);
        WaitSeconds += PlaySeconds - from;
    }

    /// <summary>Taps a button that starts a video, and watches it to its end.</summary>
    public void WatchVideo(string button)
    {
        Tap(button);
        Await(() => Game.CanTap("BtnSkipVideo"));
        Await(() => SceneObject.FindByName("BtnSkipVideo") is null);
    }
}
