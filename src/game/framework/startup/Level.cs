using System.ComponentModel;

namespace Zorvane.Game;

/// <summary>The scenes of the campaign and its lobby; each description is the scene's name.</summary>
public enum Level
{
    [Description("0 - Boot")] Boot = 96,
    [Description("1 - Lobby")] Lobby = 97,
    [Description("2 - Campaign")] Campaign = 98,
    [Description("3 - Multiplayer Procedural")] Multiplayer = 99,
    [Description("4 - Level1")] Level1 = 1,
    [Description("5 - Level2")] Level2 = 2,
    [Description("6 - Level3")] Level3 = 3,
    [Description("7 - Level4")] Level4 = 4,
    [Description("8 - Level5")] Level5 = 5,
    [Description("9 - Resources")] ResourcesLevel = 6,
    [Description("A")] A = 92,
}
