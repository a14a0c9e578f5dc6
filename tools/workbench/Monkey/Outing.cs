using System.Text.Json;

namespace LowTide.Workbench;

/// <summary>The monkey's time with one save, over several starts of the game. The same seed gives the same outing.</summary>
/// <remarks>It is carried into a sandbox for each start, so all that it remembers is of types that a sandbox shares.</remarks>
sealed class Outing
{
    const int MostActionsPerStart = 6000;

    readonly Random _dice;
    readonly IPreferenceStore _save;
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
        // Most starts are short, as a new player's guides are over soon and are worth breaking off.
        var actions = Math.Min(_actionsLeft, 1 + (int)(MostActionsPerStart * _dice.NextSingle() * _dice.NextSingle()));
        using var sitting = new Sitting(_save, _time + Sitting.ClockJump(_dice), _dice);
        var score = sitting.Play(actions);
        (_time, _actionsLeft) = (Device.LocalTime, _actionsLeft - actions);
        return score;
    }
}
