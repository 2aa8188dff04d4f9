/*
 * Defines the speakers of the campaign's dialogue, each an asset whose factory pairs a text key
 * with a portrait.
 */
namespace Zorvane.Content;

/// <summary>Who speaks in the campaign.</summary>
static class Characters
{
    public static readonly Asset<CharacterData> Captain = Speaker("captain", "commanders/prophet_portrait");
    public static readonly Asset<CharacterData> Navigator = Speaker("navigator", "characters/navigator");
    public static readonly Asset<CharacterData> AlarmedNavigator = Speaker("navigator", "characters/navigator_alarmed");
    public static readonly Asset<CharacterData> Warlord = Speaker("warlord", "characters/warlord");
    public static readonly Asset<CharacterData> Ally = Speaker("ally", "commanders/oen_portrait");

    /// <summary>
    /// The asset is named after the picture and not the speaker, because the two navigators share
    /// the key character_navigator and would otherwise share an asset name.
    /// </summary>
    static Asset<CharacterData> Speaker(string name, string picture) =>
        new($"Speakers/{picture}", () => new CharacterData { _name = $"character_{name}", _picture = Art.Get(picture) });
}
