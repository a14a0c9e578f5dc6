using System.Runtime.CompilerServices;

namespace LowTide.Content.Audio;

public sealed record MusicRecipe(string Name, Func<Score> Compose, [CallerFilePath] string SourceFile = "")
    : Recipe("Audio/Music/" + Name, SourceFile);

/// <param name="Decibels">Below the loudest effects; those that are heard all the time hold back.</param>
/// <param name="Room">How much reverberation, from 0 to 1.</param>
public sealed record EffectRecipe(string Name, Func<Tone[]> Compose, float Decibels = 0, float Room = 0,
    [CallerFilePath] string SourceFile = "") : Recipe("Audio/UI/" + Name, SourceFile);
