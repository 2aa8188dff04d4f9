using System.Text.Json;
using Zorvane.Protocol;

namespace Zorvane.Game;

/// <summary>The demo's client of the web API: checks the version, reports the device and posts feedback.</summary>
public sealed class DemoAPILoader : Component
{
    const string TimeoutCountKey = "userTimeoutPlayCount";
    const string PlayTimeKey = "TotalDemoPlayerTime";

    [Authored] internal string currentVersion = "1.0.0";
    [Authored] internal float timeout = 10;

    /// <summary>The base address, ending in a slash; empty for the game's own server.</summary>
    [Authored] internal string urlApi = "";

    Routine? _check;

    public event Action? OnTimeout;

    /// <summary>Raised with the answer, and with whether it names another version than this one.</summary>
    public event Action<ResponseGameVersion, bool>? OnNewVersionReceived;

    public event Action? OnUserDataSent;

    public event Action? OnFeedbackSent;

    public event Action? OnFeedbackFailed;

    /// <summary>The address that the player gave. It is sent nowhere.</summary>
    public string userEmail { get; private set; } = "";

    public void GetVersion(string mail)
    {
        userEmail = mail;
        _check = StartRoutine(GetVersionMessage());
        CallLater(CallTimeout, timeout);
    }

    public void SendFeedback(string message) => StartRoutine(PostFeedback(message));

    public IEnumerator<Wait> PostFeedback(string message)
    {
        var seconds = (uint)StoredSettings.GetFloat(PlayTimeKey);
        var json = JsonSerializer.Serialize(new ApiFeedbackModel(DeviceInfo.UniqueIdentifier, seconds, message));
        Log.Info(json);

        using var post = Web.PostJson(urlApi + DemoApi.FeedbackPath, json);
        while (!post.IsDone) yield return Wait.Frame;

        if (!post.Succeeded) Log.Warning($"The feedback was not sent: {post.Error}");
        (post.Succeeded ? OnFeedbackSent : OnFeedbackFailed)?.Invoke();
    }

    static ResponseGameVersion? ReadVersion(WebCall answer) =>
        answer.Succeeded ? Backend.FromJson<ResponseGameVersion>(answer.Text) : null;

    static OrderedDictionary<string, string> Describe(DeviceInfo device) => new()
    {
        ["operatingSystem"] = device.System,
        ["operatingSystemFamily"] = device.SystemFamily,
        ["deviceName"] = device.Name,
        ["deviceModel"] = device.Model,
        ["systemLanguage"] = device.Language,
        ["graphicsDeviceName"] = device.GraphicsName,
        ["graphicsDeviceVersion"] = device.GraphicsVersion,
        [TimeoutCountKey] = $"{StoredSettings.GetInt(TimeoutCountKey)}",
    };

    void CallTimeout()
    {
        _check?.Stop();
        StoredSettings.SetInt(TimeoutCountKey, StoredSettings.GetInt(TimeoutCountKey) + 1);
        OnTimeout?.Invoke();
    }

    IEnumerator<Wait> GetVersionMessage()
    {
        using var request = Web.Get(urlApi + DemoApi.VersionPath);
        while (!request.IsDone) yield return Wait.Frame;

        if (ReadVersion(request) is not { } version)
        {
            Log.Warning($"The version check failed: {request.Error ?? "The answer is unreadable."}");
            yield break;
        }

        Log.Info(request.Text);
        OnNewVersionReceived?.Invoke(version, currentVersion != version.buildVersion);
        yield return Wait.For(PostUserData());
    }

    IEnumerator<Wait> PostUserData()
    {
        var address = urlApi + DemoApi.UserPath;
        var user = new ApiUserModel(DeviceInfo.UniqueIdentifier, currentVersion, DeviceInfo.UniqueIdentifier);
        Log.Info(address);

        using var post = Web.PostJson(address, ApiUserModel.GetJson(user, Describe(DeviceInfo.Current)));
        while (!post.IsDone) yield return Wait.Frame;

        Log.Info($"Status Code: {post.Status}");
        if (post.Status != 0) CancelCalls(CallTimeout);
        OnUserDataSent?.Invoke();
    }
}
