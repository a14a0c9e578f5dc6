/*
 * Declares what the game asks of the publisher's analytics: events that carry their fields as
 * JSON, ids by kind, properties of the user, headers set by key, and experiment values with a
 * fallback.
 */
namespace LowTide.Publisher;

public enum AnalyticsId { Device, UniqueDevice, Install, Ssid, UserUnique, ClientDevice, OpenDevice }

public enum UserProperty { UniqueId, Channel, Zone, Server, OpenId, UserType, Role, Level }

public interface IAnalyticsService
{
    /// <param name="fields">A JSON object on one line.</param>
    void Log(string name, string fields);

    void Flush();

    string GetId(AnalyticsId id);

    void SetUserProperty(UserProperty property, string value);

    void SetHeader(string key, object value);

    void RemoveHeader(string key);

    string GetExperimentValue(string key, string fallback);
}
