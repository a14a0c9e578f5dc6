namespace LowTide.Engine;

/// <summary>The host's random source.</summary>
public static class Dice
{
    static Random Source => Stage.Current.Host.Random;

    /// <summary>Uniform from <paramref name="min"/> up to but not including <paramref name="max"/>; min when that is empty.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Source.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Each item's chance is its share of the weights. If they are all 0, the first is taken.</summary>
    public static T PickByWeight<T>(IReadOnlyList<T> items, Func<T, int> weight)
    {
        var left = Range(0, items.Sum(weight));
        foreach (var item in items)
            if ((left -= weight(item)) < 0) return item;
        return items[0];
    }
}
