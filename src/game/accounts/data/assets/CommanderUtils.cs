using System.Diagnostics.CodeAnalysis;

namespace Zorvane.Game;

/// <summary>Looks commanders and ship skins up by id, and caches them until a match is left.</summary>
public static class CommanderUtils
{
    static readonly PerApplication<Dictionary<string, CommanderData>> _commanders = new(() => []);
    static readonly PerApplication<Dictionary<string, SpaceshipSkinData>> _shipSkins = new(() => []);

    /// <summary>Answers from the cache only.</summary>
    public static bool GetCommander(string commanderId, [NotNullWhen(true)] out CommanderData? commanderData) =>
        _commanders.Value.TryGetValue(commanderId, out commanderData);

    /// <summary>Answers from the cache only.</summary>
    public static bool GetSkin(string spaceshipSkinId, [NotNullWhen(true)] out SpaceshipSkinData? shipSkinData) =>
        _shipSkins.Value.TryGetValue(spaceshipSkinId, out shipSkinData);

    /// <summary>Calls back at once when cached, later when loaded, and never for an unknown id.</summary>
    public static void GetCommanderAsync(string commanderId, Action<CommanderData>? callback)
    {
        if (GetCommander(commanderId, out var cached))
        {
            callback?.Invoke(cached);
            return;
        }

        LoadCommander(commanderId, commander =>
        {
            _commanders.Value.TryAdd(commanderId, commander);
            callback?.Invoke(commander);
        });
    }

    /// <inheritdoc cref="GetCommanderAsync"/>
    public static void GetSkinAsync(string spaceshipSkinId, Action<SpaceshipSkinData>? callback)
    {
        if (GetSkin(spaceshipSkinId, out var cached))
        {
            callback?.Invoke(cached);
            return;
        }

        var commanderId = string.Join('_', spaceshipSkinId.Split('_').Take(2));
        GetCommanderAsync(commanderId, commander =>
        {
            if (FindSkin(commander, spaceshipSkinId) is not { } skin)
            {
                Log.Error($"{spaceshipSkinId} not found.");
                return;
            }

            _shipSkins.Value.TryAdd(spaceshipSkinId, skin);
            callback?.Invoke(skin);
        });
    }

    /// <summary>Loads a commander and one of its skins, past the cache.</summary>
    public static void GetCommanderSkin(
        string commanderId, string shipSkinId, Action<CommanderData, SpaceshipSkinData>? callback) =>
        LoadCommander(commanderId, commander =>
        {
            if (FindSkin(commander, shipSkinId) is { } skin) callback?.Invoke(commander, skin);
            else Log.Error($"{shipSkinId} not found for {commanderId}");
        });

    /// <summary>The experience that a mastery level takes.</summary>
    public static int MasteryExpTable(int level) => 100;

    /// <summary>No level has a border here; <see cref="CommanderMasteryBordersData"/> holds them.</summary>
    public static Sprite? GetMasteryBorder(int level) => null;

    public static void ClearAll()
    {
        _commanders.Value.Clear();
        _shipSkins.Value.Clear();
    }

    static void LoadCommander(string commanderId, Action<CommanderData> onFound) =>
        Assets.LoadLater<CommanderData>(CommanderLoader.Label, commanders =>
        {
            if (commanders.Find(commander => commander.CommanderID == commanderId) is { } found) onFound(found);
            else Log.Error($"{commanderId} not found.");
        });

    static SpaceshipSkinData? FindSkin(CommanderData commander, string skinId) =>
        commander.Ship.Skins.FirstOrDefault(skin => skin.skinId == skinId);
}
