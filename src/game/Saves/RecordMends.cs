using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

/// <summary>
/// Mends the members of a stored record that its class cannot take as they are, so that one bad member costs no more than
/// itself: a null entry is dropped, a null list is read as empty, a number written as a fraction is rounded, and a member
/// that cannot be used at all takes the value of a new record. What the serializer reads as it is stays as it is. Each mend
/// is noted in words for the log.
/// </summary>
public sealed class RecordMends
{
    static readonly IContractResolver Contracts = JsonSerializer.CreateDefault().ContractResolver;

    /// <summary>
    /// How a stored record is read. A text stays a text unless its member is a date, as in the mends, which the serializer would
    /// else take for a date wherever it looks like one, and stumble where that date is beyond the calendar. A member named as the
    /// serializer's own notes, such as "$ref", is a member like any other, as the mends take it, rather than one that stands for
    /// no value at all.
    /// </summary>
    public static readonly JsonSerializerSettings Reading = new()
    {
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
    };

    static readonly Dictionary<Type, (BigInteger Least, BigInteger Most)> WholeRanges = new()
    {
        [typeof(sbyte)] = (sbyte.MinValue, sbyte.MaxValue),
        [typeof(byte)] = (byte.MinValue, byte.MaxValue),
        [typeof(short)] = (short.MinValue, short.MaxValue),
        [typeof(ushort)] = (ushort.MinValue, ushort.MaxValue),
        [typeof(int)] = (int.MinValue, int.MaxValue),
        [typeof(uint)] = (uint.MinValue, uint.MaxValue),
        [typeof(long)] = (long.MinValue, long.MaxValue),
        [typeof(ulong)] = (ulong.MinValue, ulong.MaxValue),
    };

    readonly NullabilityInfoContext _nullability = new();
    readonly List<string> _done = [];

    // Taken out only once all is looked at, so that each note names the place where the stored text had the member.
    readonly List<JToken> _dropped = [];
    readonly List<(JProperty Member, JToken Fresh)> _renewed = [];
    readonly HashSet<string> _renewedNames = [];

    public bool Any => _done.Count > 0;

    public override string ToString() => string.Join("; ", _done);

    /// <summary>Leaves in the stored object what a record of that class can read, and the members that it does not know.</summary>
    /// <param name="fresh">A new record of that class, as a player who starts has it, for the members that cannot be used.</param>
    public void Fit(JObject stored, Type recordType, Func<JObject> fresh)
    {
        FitMembers(stored, (JsonObjectContract)Contracts.ResolveContract(recordType), new(fresh));
        foreach (var token in _dropped) token.Remove();
        foreach (var (member, value) in _renewed) member.Value = value;
        _dropped.Clear();
        _renewed.Clear();
    }

    /// <summary>Whether the record's own member of that name could not be used and has the value of a new record.</summary>
    public bool Renewed(string member) => _renewedNames.Contains(member);

    /// <summary>For a record that follows up a mend of its own.</summary>
    public void Note(string what) => _done.Add(what);

    /// <summary>For a stored value that the game cannot have written.</summary>
    public T AtLeast<T>(string member, T value, T least) where T : INumber<T>
    {
        // Not the other way round, so that a float that is not a number is also brought up.
        if (value >= least) return value;
        _done.Add(string.Create(CultureInfo.InvariantCulture, $"{member} is {value}, which the game never stores, and is read as {least}"));
        return least;
    }

    /// <param name="fresh">Null for an object inside the record, whose member is then left out and takes its class's own value.</param>
    void FitMembers(JObject stored, JsonObjectContract contract, Lazy<JObject>? fresh = null)
    {
        foreach (var member in stored.Properties().ToList())
        {
            // A member that the class does not have is none of this: the record keeps it as it is.
            if (contract.Properties.GetClosestMatchProperty(member.Name) is not { Ignored: false } property) continue;
            if (Flaw(member.Value, property.PropertyType!, NullabilityOf(property)) is not { } flaw) continue;

            // One that the record writes but never reads back is still read as its type, and so must be of it.
            if (!property.Writable)
            {
                _done.Add($"{member.Value.Path} {flaw}, so it is left out");
                _dropped.Add(member);
                continue;
            }

            var outcome = IsCollection(property.PropertyType!) ? "is read as empty" : "keeps the value of a new record";
            _done.Add($"{member.Value.Path} {flaw}, so it {outcome}");
            if (fresh?.Value[property.PropertyName!] is { } value)
            {
                _renewed.Add((member, value));
                _renewedNames.Add(property.UnderlyingName!);
            }
            else _dropped.Add(member);
        }
    }

    void FitEntries(JObject stored, JsonDictionaryContract contract, NullabilityInfo? valueNullability)
    {
        var keyType = contract.DictionaryKeyType ?? typeof(string);
        foreach (var entry in stored.Properties().ToList())
        {
            var flaw = IsKey(entry.Name, keyType)
                ? Flaw(entry.Value, contract.DictionaryValueType!, valueNullability)
                : "has a key of no use";
            if (flaw is null) continue;
            _done.Add($"{entry.Value.Path} {flaw}, so it is dropped");
            _dropped.Add(entry);
        }
    }

    void FitItems(JArray stored, Type itemType, NullabilityInfo? itemNullability)
    {
        foreach (var item in stored.ToList())
        {
            if (Flaw(item, itemType, itemNullability) is not { } flaw) continue;
            _done.Add($"{item.Path} {flaw}, so it is dropped");
            _dropped.Add(item);
        }
    }

    /// <summary>Null where the token can be read as that type, after any mend in place; else what is wrong with it.</summary>
    string? Flaw(JToken token, Type type, NullabilityInfo? nullability)
    {
        if (token.Type == JTokenType.Null) return nullability?.ReadState is NullabilityState.NotNull ? "is null" : null;

        switch (Contracts.ResolveContract(type))
        {
            case JsonObjectContract members when token is JObject stored:
                FitMembers(stored, members);
                return null;
            case JsonDictionaryContract entries when token is JObject stored:
                FitEntries(stored, entries, nullability?.GenericTypeArguments.ElementAtOrDefault(1));
                return null;
            case JsonArrayContract items when token is JArray stored:
                FitItems(stored, items.CollectionItemType!, nullability?.ElementType ?? nullability?.GenericTypeArguments.FirstOrDefault());
                return null;
            case JsonObjectContract or JsonDictionaryContract or JsonArrayContract:
                return $"is {Shown(token)}, which is not of its kind";
            default:
                // A list or an object where a single value belongs is as wrong as a value where a list belongs.
                return token is JValue value
                    ? FitValue(value, Nullable.GetUnderlyingType(type) ?? type)
                    : $"is {Shown(token)}, which is not of its kind";
        }
    }

    string? FitValue(JValue token, Type type)
    {
        // Such as a whole number written as text, or a number for a truth: it is read the same when the record is, and written
        // again as the game writes it.
        if (Reads(token, type)) return null;

        if (WholeRanges.TryGetValue(type, out var range)) return FitWhole(token, range);
        if (type == typeof(float) || type == typeof(double) || type == typeof(decimal)) return $"is {Shown(token)}, which is not a number";
        if (type == typeof(bool)) return $"is {Shown(token)}, which is not a truth";
        return $"is {Shown(token)}, which cannot be read";
    }

    string? FitWhole(JValue token, (BigInteger Least, BigInteger Most) range)
    {
        BigInteger whole;
        string how;
        var text = token.Type == JTokenType.String ? ((string)token!).Trim() : null;
        if (token.Type == JTokenType.Integer) (whole, how) = (token.Value is BigInteger big ? big : (long)token, "");
        else if (token.Type == JTokenType.Float && double.IsFinite((double)token))
        {
            // As the serializer rounds a fraction for a 64-bit member, so for every width.
            (whole, how) = (new(Math.Round((double)token, MidpointRounding.ToEven)), $"is {Shown(token)}, which is not whole");
        }
        else if (TryWhole(text, out whole)) how = $"is the text {Shown(token)}";
        else if (TryNumber(text, out var number) && double.IsFinite(number))
            (whole, how) = (new(Math.Round(number, MidpointRounding.ToEven)), $"is the text {Shown(token)}");
        else return $"is {Shown(token)}, which is not a number";

        var fitted = BigInteger.Clamp(whole, range.Least, range.Most);
        if (fitted != whole) how = how == "" ? $"is {whole}, beyond what it can hold" : $"{how}, beyond what it can hold";
        if (how == "") return null;
        return Mend(token, fitted <= long.MaxValue ? new JValue((long)fitted) : new JValue((ulong)fitted), $"{how}, read as {fitted}");
    }

    string? Mend(JValue token, JValue mended, string what)
    {
        _done.Add($"{token.Path} {what}");
        token.Replace(mended);
        return null;
    }

    NullabilityInfo? NullabilityOf(JsonProperty property) =>
        property.DeclaringType?.GetMember(property.UnderlyingName!, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .FirstOrDefault() switch
        {
            FieldInfo field => _nullability.Create(field),
            PropertyInfo member => _nullability.Create(member),
            _ => null,
        };

    static bool IsKey(string name, Type keyType)
    {
        if (!WholeRanges.TryGetValue(Nullable.GetUnderlyingType(keyType) ?? keyType, out var range))
            return Converts(new JValue(name), keyType);
        return TryWhole(name, out var key) && key >= range.Least && key <= range.Most;
    }

    /// <summary>Whether the serializer takes the value as it stands, as it does when it reads the record.</summary>
    static bool Reads(JValue token, Type type)
    {
        try
        {
            JsonConvert.DeserializeObject(Shown(token), type, Reading);
            return true;
        }
        // A date beyond the calendar, such as "\/Date(99999999999999999)\/", the serializer refuses with an argument out of range.
        catch (Exception error) when (error is JsonException or ArgumentOutOfRangeException)
        {
            return false;
        }
    }

    static bool Converts(JToken token, Type type)
    {
        try
        {
            token.ToObject(type);
            return true;
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidCastException or ArgumentException
                                           or OverflowException)
        {
            return false;
        }
    }

    static bool IsCollection(Type type) => Contracts.ResolveContract(type) is JsonArrayContract or JsonDictionaryContract;

    static bool TryWhole(string? text, out BigInteger whole) =>
        BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out whole);

    static bool TryNumber(string? text, out double number) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number);

    static string Shown(JToken token) => token.ToString(Formatting.None);
}
