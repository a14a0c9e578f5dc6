/// <summary>Turns a text key into a row id. Baked tables hold these ids, so it has to be the same in every run.</summary>
public static class KeyHash
{
    const uint Seed = 5381, Step = 33, OddWeight = 1566083941;

    public static int Of(string key)
    {
        uint even = Seed, odd = Seed;
        for (var i = 0; i < key.Length && key[i] != 0; i++)
        {
            if (i % 2 == 0) even = (even * Step) ^ key[i];
            else odd = (odd * Step) ^ key[i];
        }
        return (int)(even + odd * OddWeight);
    }
}
