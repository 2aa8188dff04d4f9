namespace Zorvane.Game;

/// <summary>The kinds of match. A name's first letter gives its category: multiplayer, story or training.</summary>
public enum MatchType : byte
{
    None,
    m_BattleArena,
    m_TeamBattleArena,
    m_DeathMatch,
    m_TeamDeathMatch,
    s_Story,
    t_TutorialMap,
    t_AgainstAI,
}

/// <summary>The text keys of match types.</summary>
public static class MatchTypeKeys
{
    public static string TextKey(this MatchType type)
    {
        var name = type.ToString();
        var category = name[0] switch
        {
            'm' => "multiplayer",
            's' => "story",
            't' => "training",
            _ => "",
        };
        return $"matchtype_{category}_{name[2..].ToLowerInvariant()}";
    }
}
