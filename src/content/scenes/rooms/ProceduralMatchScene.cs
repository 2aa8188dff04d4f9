/*
 * Lists the objects of a room match. The level manager, spawning, match logic and inventory share
 * one Level object, while the camera, end panel and fade stand apart.
 */
namespace Zorvane.Content;

/// <summary>The match of the room-list lobby: planets laid out by the master client, a ship for each member and one box.</summary>
static class ProceduralMatchScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // Attached to the Level object and also referenced by the level manager, so both must use
        // this one instance.
        var drop = new RandomOnlineDrop { _ammo = [CampaignShots.HolyBomb.Data.Value, CampaignShots.Plain.Data.Value], _interval = 30 };
        var level = new ProceduralLevelManager
        {
            _multiplayerLevel = true,
            _planetTemplates = RoomTemplates.Visuals,
            _randomSize = new(0.8f, 1.2f),
            _distance = new(1.5f, 3),
            _randomOnlineDrop = drop,
        };
        // Shared with MatchEndPanel.Build, which puts the winner and loser banners into it.
        var runtime = new MultiplayerMatchRuntimeResources();

        return
        [
            Multiverse.Handler(out _),
            Planets.View(),
            new SceneObject("Level").With(
                level,
                new CircularSpawnManager(),
                drop,
                new MultiplayerMatchManager { _shipTemplate = RoomTemplates.ShipName },
                new MultiplayerMatchEvents(),
                new OnlineAmmoInventory(),
                runtime),
            CameraRigs.Following(Mood.Ember, size: 12),
            MatchEndPanel.Build(runtime),
            Overlays.Fade(),
        ];
    }
}
