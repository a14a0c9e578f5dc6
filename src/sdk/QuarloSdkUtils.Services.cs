/*
 * Forwards static calls to the SDK's analytics, account and core services, reached through the Sdk
 * property of the other half of this class. The user setters share SetUserProperty, which drops
 * nulls before they reach the SDK. Results come straight back from the service, except where
 * GetAbConfig falls back to the caller's default and where the word check turns a callback into a
 * return value. No state is kept here.
 */
using LowTide.Publisher;

// The operations that only pass a call on to one of the SDK's services.
public sealed partial class QuarloSdkUtils
{
    public static void Report(string? eventName, string? paramJson)
    {
        // Without a name there is nothing to log and the call is dropped. Missing parameters
        // become an empty JSON object, so Report("start", null) logs "start" with {}.
        if (!string.IsNullOrEmpty(eventName)) OnEventV3(eventName, string.IsNullOrEmpty(paramJson) ? "{}" : paramJson);
    }

    public static void OnEventV3(string label, string paramJson) => Sdk.Analytics.Log(label, paramJson);

    public static void Android_Flush() => Sdk.Analytics.Flush();

    public static string GetAbConfig(string key, string defaultValue)
    {
        try
        {
            // Whatever the lookup throws ends as the caller's default, so callers need no handling
            // of their own.
            return Sdk.Analytics.GetExperimentValue(key, defaultValue);
        }
        catch (Exception)
        {
            return defaultValue;
        }
    }

    public static string GetDid() => Sdk.Analytics.GetId(AnalyticsId.Device);

    public static string GetUdid() => Sdk.Analytics.GetId(AnalyticsId.UniqueDevice);

    public static string GetIid() => Sdk.Analytics.GetId(AnalyticsId.Install);

    public static string GetSsid() => Sdk.Analytics.GetId(AnalyticsId.Ssid);

    public static string GetUserUniqueID() => Sdk.Analytics.GetId(AnalyticsId.UserUnique);

    public static string GetClientUdid() => Sdk.Analytics.GetId(AnalyticsId.ClientDevice);

    public static string GetOpenUdid() => Sdk.Analytics.GetId(AnalyticsId.OpenDevice);

    public static void SetHeaderInfo(Dictionary<string, object>? fields)
    {
        // A null dictionary counts as an empty one and sets nothing. The values go on without the
        // null check that SetCommonHeader makes.
        foreach (var (key, value) in fields ?? []) Sdk.Analytics.SetHeader(key, value);
    }

    public static void SetCommonHeader(string? key, string? value)
    {
        if (key is not null && value is not null) Sdk.Analytics.SetHeader(key, value);
    }

    public static void RemoveCommonHeader(string? key)
    {
        if (key is not null) Sdk.Analytics.RemoveHeader(key);
    }

    public static void SetUserUniqueID(string? id) => SetUserProperty(UserProperty.UniqueId, id);

    public static void SetChannel(string? value) => SetUserProperty(UserProperty.Channel, value);

    public static void SetZoneID(string? value) => SetUserProperty(UserProperty.Zone, value);

    public static void SetServerID(string? value) => SetUserProperty(UserProperty.Server, value);

    public static void SetSdkOpenId(string? value) => SetUserProperty(UserProperty.OpenId, value);

    public static void SetUserType(string? value) => SetUserProperty(UserProperty.UserType, value);

    public static void SetRoleID(string? value) => SetUserProperty(UserProperty.Role, value);

    public static void SetUserLevel(string? value) => SetUserProperty(UserProperty.Level, value);

    /// <summary>
    /// Unlike the overload with one argument, this sets no analytics property: it tags the
    /// performance data of the core service, and only when both parts are there.
    /// </summary>
    public static void SetUserLevel(string? key, string? value)
    {
        if (key is not null && value is not null) Sdk.Core.TagPerformance(key, value);
    }

    public static void AccountSwitch() => Sdk.Account.Login(LoginMode.SwitchAccount);

    public static void AccountBind() => Sdk.Account.Login(LoginMode.AccountBind);

    public static bool IsVisitor() => Sdk.Account.IsGuest;

    public void InAppRating() => EngineLog.Error("sdk InAppRating not implement on android platform");

    public void VerifySensitiveWords(string text, Action<WordVerdict> callback) => Sdk.Core.CheckWords(text, callback);

    /// <summary>Undecided unless the SDK answers before the call returns.</summary>
    public WordVerdict VerifySensitiveWords(string text)
    {
        var verdict = WordVerdict.Undecided;
        // The callback writes to the captured local. An answer that comes after the return changes
        // only that local, so a caller that must have it should use the overload with a callback.
        VerifySensitiveWords(text, answer => verdict = answer);
        return verdict;
    }

    static void SetUserProperty(UserProperty property, string? value)
    {
        // A null leaves the property as it was, while an empty string is passed on and does
        // replace it.
        if (value is not null) Sdk.Analytics.SetUserProperty(property, value);
    }
}
