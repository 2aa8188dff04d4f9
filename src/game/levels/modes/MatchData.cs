namespace Zorvane.Game;

/// <summary>Describes a kind of match and the choices it offers.</summary>
public sealed class MatchData : DataAsset
{
    [Authored] internal string TitleTag = "";
    [Authored] internal string DescriptionTag = "";
    [Authored] internal Sprite? Banner;
    [Authored] internal MatchOption[] MatchOptions = [];
}

/// <summary>One choice of a match, with its possible answers.</summary>
public sealed class MatchOption(string optionName, string[] optionsList)
{
    internal readonly string _optionName = optionName;
    internal readonly string[] _optionsList = optionsList;
}
