using Zorvane.Protocol;

namespace Zorvane.Game;

/// <summary>Makes this client's copy of an effect object that another player's shot or special has announced.</summary>
public sealed class NetworkObjectHelper : RelayListener
{
    public const byte AdditionalEffectEventCode = 1;

    /// <summary>The kinds of effect object that travel, each named after what it adds.</summary>
    public enum NetworkObjectType
    {
        AddFX_DamageOverTime = 0,
        AddFX_StopMovement = 1,
        AddFX_GravitationalForceOverTime = 2,
        AddFX_AreaDamageOverTime = 3,
        Special_VizudivAR7 = 4,
    }

    /// <summary>Adds the effect component of a kind; none for a kind that this client does not know.</summary>
    public static Component? AddAdditionalComponetEffect(SceneObject host, NetworkObjectType kind)
    {
        Component? effect = kind switch
        {
            NetworkObjectType.AddFX_DamageOverTime => host.Add<DamageOverTimeObject>(),
            NetworkObjectType.AddFX_StopMovement => host.Add<StopMovementObject>(),
            NetworkObjectType.AddFX_GravitationalForceOverTime => host.Add<GravitationalForceOverTimeObject>(),
            NetworkObjectType.AddFX_AreaDamageOverTime => host.Add<AreaDamageOverTimeObject>(),
            NetworkObjectType.Special_VizudivAR7 => host.Add<VizudivAR7Object>(),
            _ => null,
        };
        if (effect is null) Log.Error($"NetworkObjectHelper: Type {kind} not found");
        return effect;
    }

    protected override void OnEvent(RelayEvent raised)
    {
        if (raised.Code != AdditionalEffectEventCode) return;

        // Peers choose what they send: only a view of the sender's own that nobody holds yet makes an object.
        if (Read(raised.Content) is not var (position, degrees, viewId, kind)
            || ViewIds.OwnerOf(viewId) != raised.Sender.ActorNumber || NetworkView.Find(viewId) is not null)
        {
            Log.Warning($"Ignored an effect object from player {raised.Sender.ActorNumber} that does not add up.");
            return;
        }

        if (!NetworkView.HasRoomFor(raised.Sender)) return;

        var host = Scenes.Active.Add(new SceneObject(kind.ToString()) { At = position, Turned = degrees });
        host.Add<NetworkView>().ViewId = viewId;
        AddAdditionalComponetEffect(host, kind);
    }

    static (Vector2 Position, float Degrees, int ViewId, NetworkObjectType Kind)? Read(object?[] content)
    {
        if (content is not [object?[] { Length: 3 } position, object?[] { Length: 4 } rotation, int viewId, int kind]
            || position is not [float x, float y, float]
            || rotation is not [float, float, float z, float w])
            return null;

        return (new Vector2(x, y), 360 / MathF.PI * MathF.Atan2(z, w), viewId, (NetworkObjectType)kind);
    }
}
