namespace Zorvane.Game;

/// <summary>Reports play to the design-event and custom-event services, and keeps the running counts.</summary>
public static class AnalyticsController
{
    const string CounterPrefix = "Analytics_";

    /// <summary>An event whose id is the kind and the value joined by a colon.</summary>
    public static void SendDesignEvent(AnalyticsEventType dataType, string eventValue, float amount) =>
        AnalyticsSink.Design.Append(new { id = $"{dataType}:{eventValue}", amount });

    public static void SendData(AnalyticEventType eventType, IReadOnlyDictionary<string, object> data) =>
        Send($"{eventType}", data);

    /// <summary>Adds one to the stored count and reports the new count under the event named by kind and id.</summary>
    public static void SendCounter(AnalyticCounterType eventType, string customid)
    {
        var key = CounterPrefix + eventType;
        var count = StoredSettings.GetInt(key) + 1;
        StoredSettings.SetInt(key, count);
        Send($"{eventType}{customid}", new Dictionary<string, object> { [customid] = count });
    }

    /// <summary>Keeps and reports a value that is at least the stored one; a lower value changes nothing.</summary>
    public static void SendMax(AnalyticCounterType eventType, int value, string customid)
    {
        var key = CounterPrefix + eventType;
        if (value < StoredSettings.GetInt(key)) return;

        StoredSettings.SetInt(key, value);
        Send($"{eventType}{customid}", new Dictionary<string, object> { [customid] = value });
    }

    static void Send(string name, IReadOnlyDictionary<string, object> parameters) =>
        AnalyticsSink.Custom.Append(new { name, parameters });
}
