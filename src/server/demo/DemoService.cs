using System.Text.Json;
using Microsoft.EntityFrameworkCore;
using Microsoft.Extensions.Options;

namespace Zorvane.Server;

/// <summary>Stores what the demo sends.</summary>
sealed class DemoService(ServerDatabase database, TimeProvider clock, IOptions<DemoOptions> options)
{
    const int MaxTextLength = 256;
    const int MaxDetails = 16;

    DateTime Now => clock.GetUtcNow().UtcDateTime;

    public async Task<Nothing> StoreAsync(UserPost post)
    {
        string?[] texts = [post.Name, post.Version, post.UniqueIdentifier, .. post.PlayerData.Keys, .. post.PlayerData.Values];
        Refusal.Unless(post.PlayerData.Count <= MaxDetails && texts.All(IsShort), "The report is too large.");

        var details = JsonSerializer.Serialize(post.PlayerData);
        var report = new DeviceReport(Id: 0, Now, post.UniqueIdentifier, post.Name, post.Version, details);
        database.DeviceReports.Add(report);
        await database.SaveChangesAsync();

        var newestDropped = report.Id - options.Value.MaxRows;
        await database.DeviceReports.Where(row => row.Id <= newestDropped).ExecuteDeleteAsync();
        return new Nothing();
    }

    public async Task<Nothing> StoreAsync(FeedbackPost post)
    {
        Refusal.Unless(
            IsShort(post.UniqueIdentifier) && post.FeedbackMessage.Length <= DemoApi.MaxFeedbackLength,
            "The feedback is too long.");

        var feedback = new Feedback(Id: 0, Now, post.UniqueIdentifier, post.TotalPlayerTime, post.FeedbackMessage);
        database.Feedback.Add(feedback);
        await database.SaveChangesAsync();

        var newestDropped = feedback.Id - options.Value.MaxRows;
        await database.Feedback.Where(row => row.Id <= newestDropped).ExecuteDeleteAsync();
        return new Nothing();
    }

    static bool IsShort(string? text) => text?.Length <= MaxTextLength;

    public sealed record UserPost(string Name, string Version, string UniqueIdentifier, Dictionary<string, string> PlayerData);

    public sealed record FeedbackPost(string UniqueIdentifier, uint TotalPlayerTime, string FeedbackMessage);
}
