namespace Zorvane.Game;

/// <summary>The names of the settings that hold the menu's web addresses. The game has none built in: an unset link opens nothing.</summary>
public static class MenuLinks
{
    public const string ChatServer = "Links:ChatServer";
    public const string FeaturedVideo = "Links:FeaturedVideo";
    public const string Website = "Links:Website";
    public const string ImageSharing = "Links:ImageSharing";
    public const string SocialNetwork = "Links:SocialNetwork";
    public const string Feedback = "Links:Feedback";
    public const string FeedbackForm = "Links:FeedbackForm";
    public const string FeedbackData = "Links:FeedbackData";

    /// <summary>The setting's value, or empty.</summary>
    public static string Get(string setting) => Application.Current.Options.Setting(setting) ?? "";
}
