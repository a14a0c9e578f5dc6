using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace LowTide.Engine;

enum Hook { Create, Enable, FirstFrame, Update, Animate, LateUpdate, Gui, Disable, Destroy, FocusGained, FocusLost, Quit }

/// <summary>Behaviour attached to a scene object. See <see cref="SavedAttribute"/> for the state that templates keep.</summary>
public abstract class Component : IMortal
{
    static readonly ConcurrentDictionary<Type, Hook[]> RepeatedHooksByType = new();

    [Saved] bool _enabled = true;
    bool _created, _started;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The owner, for a component that sits on a UI object.</summary>
    public UIRect UIRect => (UIRect)Owner;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_created) FollowOwner();
        }
    }

    /// <summary>Enabled, on a live object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Runs up to the first yield at once. The routine ends when the owner is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (!Owner.IsLive || IsDestroyed)
        {
            EngineLog.Error($"A routine cannot start on the inactive object {Owner.Name}.");
            routine.Stop();
            return routine;
        }
        Stage.Current.Routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopRoutines()
    {
        if (!_created) return;
        foreach (var routine in Stage.Current.Routines)
            if (routine.Owner == this) routine.Stop();
    }

    /// <summary>Takes the component off its object at once.</summary>
    public void Remove()
    {
        End();
        Owner.Forget(this);
    }

    /// <summary>Once, as soon as the owner is first live, even if the component is not enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnUpdate() { }

    /// <summary>Each frame, after routines and tweens.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Each frame, after routines, tweens and animation.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>In each pass of the immediate-mode GUI.</summary>
    protected virtual void OnGui() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>Brings the hooks up to date with the owner's state. Any of them may change that state again.</summary>
    internal void FollowOwner()
    {
        if (IsDestroyed) return;
        if (Owner.IsLive && !_created)
        {
            _created = true;
            Call(Hook.Create);
        }
        if (!Owner.IsLive) StopRoutines();
        SetRunning(Owner.IsLive && _enabled && !IsDestroyed);
    }

    internal void End()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        SetRunning(false);
        if (_created) Call(Hook.Destroy);
        StopRoutines();
    }

    internal void Start()
    {
        _started = true;
        Stage.Current.Hooked(Hook.FirstFrame).Remove(this);
        foreach (var hook in RepeatedHooks) Stage.Current.Hooked(hook).Add(this);
        Call(Hook.FirstFrame);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Gui: OnGui(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.FocusGained or Hook.FocusLost: OnFocus(hook == Hook.FocusGained); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }
    }

    // Most components have no per-frame work, so the stage lists only those whose class overrides the hook.
    Hook[] RepeatedHooks => RepeatedHooksByType.GetOrAdd(GetType(), static type =>
    [
        .. new[] { Hook.Update, Hook.Animate, Hook.LateUpdate, Hook.Gui }.Where(hook =>
            type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component)),
    ]);

    void SetRunning(bool running)
    {
        if (running == IsRunning) return;
        IsRunning = running;
        foreach (var hook in _started ? RepeatedHooks : (ReadOnlySpan<Hook>)[Hook.FirstFrame])
        {
            if (running) Stage.Current.Hooked(hook).Add(this);
            else Stage.Current.Hooked(hook).Remove(this);
        }
        Call(running ? Hook.Enable : Hook.Disable);
    }
}
