namespace Zorvane.Game;

/// <summary>Joke nicknames paired with the colours of the room-list palette, for a player who wants one.</summary>
public static class CoolNames
{
    public static readonly IReadOnlyList<string> Names =
    [
        "Black Hole", "Dusty Rover", "Space Plum", "Red Dwarf", "Solar Flare", "Moon Pie", "Captain Crater", "Blue Moon",
        "Nebula Nana", "Lime Light", "Grav Lad", "Orbit Ogre", "Yolk Star", "Cyan Eyed", "Snowball", "Asteroid Andy", "Rust Bucket",
    ];

    public static Color GetPlayerColor(string name) => PlayerRandomColor.GetColorByIndex(Names.ToList().IndexOf(name));
}
