namespace Zorvane.Game;

/// <summary>The place for a storefront connection; this game has none.</summary>
public sealed class SteamManager : Component
{
    public static bool Initialized => false;
}

/// <summary>Marks a heat canvas for content authors; it has no behaviour.</summary>
public sealed class HeatCanvasInEditorOverkill : Component;

/// <summary>A reserved name; it has no behaviour.</summary>
public sealed class Inumerator;
