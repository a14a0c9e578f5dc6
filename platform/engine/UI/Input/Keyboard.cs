/*
 * Gathers one frame's key and text events into a list that the queries search. StartFrame empties
 * it, so it has to run before the frame's events are delivered.
 */
using System.Runtime.InteropServices;

namespace LowTide.Engine;

/// <summary>What happened to the keys in this frame.</summary>
public sealed class Keyboard
{
    readonly List<InputEvent> _events = [];

    public static Keyboard Current => Stage.Current.Service<Keyboard>();

    /// <summary>This frame's key and text events, in order.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(_events);

    public bool WasPressed(Key key) => Happened(InputKind.KeyDown, key);

    public bool WasReleased(Key key) => Happened(InputKind.KeyUp, key);

    internal void StartFrame() => _events.Clear();

    internal void Deliver(InputEvent input)
    {
        if (input.Kind is InputKind.KeyDown or InputKind.KeyUp or InputKind.Text) _events.Add(input);
    }

    /// <summary>
    /// A key that goes down and up within one frame answers true to both questions, as both events
    /// stay listed.
    /// </summary>
    bool Happened(InputKind kind, Key key)
    {
        foreach (var input in _events)
            if (input.Kind == kind && input.Key == key) return true;
        return false;
    }
}
