namespace Zorvane.Game;

/// <summary>The kinds of design event; a member's name is sent as text.</summary>
public enum AnalyticsEventType
{
    commander_selected,
    spaceshipskin_selected,
    commander_win,
    commander_loss,
    commander_damage_given,
    commander_damage_received,
    match_duration_by_mode,
    gamemode,
    successfull_shields_by_commander,
}

/// <summary>The kinds of custom event.</summary>
public enum AnalyticEventType { levelLoaded, death, win }

/// <summary>The running counts that are kept on the device and reported as they grow.</summary>
public enum AnalyticCounterType { planetDestroyed, death, kills, win, skillUsed, shot, hitEnemy, moved }
