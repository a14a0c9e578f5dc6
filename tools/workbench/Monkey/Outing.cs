using System.Collections.Concurrent;
using System.Text.Json;

namespace LowTide.Workbench;

/// <summary>The monkey's time with one save, over several starts of the game. The same seed gives the same outing.</summary>
/// <remarks>It is carried into a sandbox for each start, so all that it remembers is of types that a sandbox shares.</remarks>
sealed class Outing
{
    const int MostActionsPerStart = 15_000;

    readonly Random _dice;
    readonly IPreferenceStore _save;

    // Windows come and go so fast that reading their bundles again would take a third of the time.
    readonly ConcurrentDictionary<string, byte[]> _files = [];
    DateTime _time;
    int _actionsLeft;

    /// <param name="from">Null for a new player.</param>
    public Outing(int seed, Milestone? from, int actions)
    {
        var setup = from is { } milestone ? PlayedSave.At(milestone) : new();
        (_dice, _save, _time, _actionsLeft) = (new(seed), setup.Preferences, setup.StartTime, actions);
    }

    public MonkeyScore Play()
    {
        var score = new MonkeyScore();
        while (_actionsLeft > 0 && score.IsClean)
        {
            var json = "";
            Sandbox.Run(() => json = JsonSerializer.Serialize(PlayOneStart()));
            score += JsonSerializer.Deserialize<MonkeyScore>(json)!;
        }
        return score;
    }

    MonkeyScore PlayOneStart()
    {
        // Many starts are short, as a new player's guides are over soon and are worth breaking off.
        var actions = Math.Min(_actionsLeft, 1 + (int)(MostActionsPerStart * MathF.Pow(_dice.NextSingle(), 3)));
        var setup = new RigSetup { Seed = _dice.Next(), Preferences = _save, StartTime = _time + Sitting.ClockJump(_dice) };
        using var sitting = new Sitting(setup with { ReadFile = path => _files.GetOrAdd(path, File.ReadAllBytes) }, _dice);
        var score = sitting.Play(actions);
        (_time, _actionsLeft) = (Device.LocalTime, _actionsLeft - actions);
        return score;
    }
}
