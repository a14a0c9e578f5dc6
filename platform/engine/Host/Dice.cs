namespace LowTide.Engine;

/// <summary>The host's random source.</summary>
public static class Dice
{
    static Random Source => Stage.Current.Host.Random;

    /// <summary>Uniform from <paramref name="min"/> up to but not including <paramref name="max"/>; min when that is empty.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Source.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
