namespace Zorvane.Protocol;

/// <summary>The paths and limits of the web API that the demo talks to.</summary>
public static class DemoApi
{
    public const string VersionPath = "api/Version";
    public const string UserPath = "api/User";
    public const string FeedbackPath = "api/Feedback";

    public const int MaxFeedbackLength = 2000;
}
