namespace Zorvane.Game;

/// <summary>Stored-settings keys that several features share.</summary>
public static class NonSensitiveKeys
{
    public const string TUTORIAL_VALIDATED = "tutorial-confirmed";
}
