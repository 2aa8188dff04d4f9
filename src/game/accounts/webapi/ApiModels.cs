using System.Text.Json;

namespace Zorvane.Game;

/// <summary>The web API's answer about the current build, with two texts and two links for the demo to show.</summary>
public sealed record ResponseGameVersion(
    string buildVersion,
    string? message = null,
    string? url = null,
    string? id = null,
    string? message2 = null,
    string? url2 = null);

/// <summary>A feedback post; the time is in whole seconds.</summary>
public sealed record ApiFeedbackModel(string uniqueIdentifier, uint totalPlayerTime, string feedbackMessage);

/// <summary>A device report, whose details take the place of a placeholder when it is written.</summary>
public sealed record ApiUserModel(string name, string version, string uniqueIdentifier)
{
    const string Placeholder = "playerDataPlaceholder";

    public string[] playerData { get; } = [Placeholder];

    public static string GetJson(ApiUserModel user, IEnumerable<KeyValuePair<string, string>> userData) =>
        JsonSerializer.Serialize(user).Replace($"[\"{Placeholder}\"]", GetDataSerialization(userData));

    public static string GetDataSerialization(IEnumerable<KeyValuePair<string, string>> userData)
    {
        var members = userData.Select(entry => $"{JsonSerializer.Serialize(entry.Key)}: {JsonSerializer.Serialize(entry.Value)}");
        return $"{{{string.Join(',', members)}}}";
    }
}
