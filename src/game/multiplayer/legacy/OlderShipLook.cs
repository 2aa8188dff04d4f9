namespace Zorvane.Game;

/// <summary>Gives a ship of a room match its owner's name, colour and trail, from what the owner sent with it, and frames it.</summary>
public sealed class OlderShipLook : Component, INetworkInstantiated
{
    /// <summary>Tinted with the owner's colour.</summary>
    [Authored] internal SpriteRenderer[] _colorSprites = [];

    [Authored] internal Transform _trailPivot = null!;

    public void OnNetworkInstantiated(InstantiationInfo info)
    {
        var name = MultiplayerMatchManager.NameOf(info.Sender);
        Require<ShipSystem>().NetworkName = name;
        Require<HealthComponentBase>().owner = name;

        var data = info.View.InstantiationData;
        var color = PlayerRandomColor.GetColorByIndex(data.ElementAtOrDefault(1) as int? ?? 0);
        foreach (var sprite in _colorSprites) sprite.Color = color;

        // The id comes from another client: one that names no trail shows the basic one.
        var trail = EquipmentData.GetTrailById(data.ElementAtOrDefault(0) as string) ?? EquipmentData.GetTrailById(EquipmentData.DefaultTrailId);
        trail?.Template.Instantiate(_trailPivot.Object);
        Scenes.Find<TargetGroup>()?.Add(Transform, weight: 1, radius: 3);
    }

    protected override void OnDestroyed() => Scenes.Find<TargetGroup>()?.Remove(Transform);
}
