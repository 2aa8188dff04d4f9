namespace Zorvane.Game;

/// <summary>The words in which a HUD tells the player why the ship did not take an action.</summary>
public static class RefusalNotice
{
    public static string TextKey(ActionRefusal refusal) => refusal switch
    {
        ActionRefusal.Airborne => "action_refused_airborne",
        ActionRefusal.Stopped => "hop_refused_stopped",
        ActionRefusal.GroundInTheWay => "hop_blocked_ground",
        _ => "hop_blocked_ship",
    };

    public static string Text(ActionRefusal refusal) => Localization.Localize(TextKey(refusal));
}
