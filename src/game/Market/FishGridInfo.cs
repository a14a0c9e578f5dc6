using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>The sale in one box of the fish market.</summary>
public sealed class FishGridInfo
{
    public int GridId;
    public int ObjectId;

    /// <summary>How many seconds the sale takes.</summary>
    public int SellTime;

    /// <summary>The instant at which it began; 0 for a sale that was finished at a tap.</summary>
    public long SetTime;

    // As in the record around it, what a later version adds to a sale is kept.
    [JsonExtensionData] readonly Dictionary<string, JToken> _unknownMembers = [];

    public bool IsFinished() => TimeUtil.SecondsSince(SetTime) >= SellTime;
}
