namespace Zorvane.Game;

/// <summary>Posts a message to a chat service's webhook. The address holds a token, so it is never logged.</summary>
public sealed class DiscordWebhook
{
    public IEnumerator<Wait> SendWebhook(string endpoint, string message, Action<bool> callback)
    {
        using var request = Web.PostForm(endpoint, new() { ["content"] = message });
        yield return Wait.Until(() => request.IsDone);

        if (!request.Succeeded) Log.Error($"DiscordWebhook.Send gave an error: {request.Error}");
        callback(request.Succeeded);
    }
}
