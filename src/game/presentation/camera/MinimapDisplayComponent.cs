/*
 * Builds up to two marker objects, one from a sprite and one from a template, as the configuration
 * for the current type asks. UpdateComponent does all the work: the first frame calls it with the
 * authored type, and later calls destroy the old markers before building new ones. Both builders
 * pass their marker through Fit, which sets its scale and layer.
 */
namespace Zorvane.Game;

/// <summary>Gives its object a marker that only the minimap shows.</summary>
public sealed class MinimapDisplayComponent : Component
{
    // Above all that the minimap shows of the world itself.
    const int MarkerOrder = 40;

    [Authored] internal MinimapElementType _type;
    [Authored] internal MinimapData _minimapData = null!;
    [Authored] internal Transform? _otherParent;

    /// <summary>The object is a networked ship, which its own player sees as <see cref="MinimapElementType.Player"/>.</summary>
    [Authored] internal bool checkForPlayer;

    SceneObject? _spriteMarker;
    SceneObject? _templateMarker;

    /// <summary>
    /// Built on first use and then kept, so later edits to the asset's array are not seen here.
    /// ToDictionary throws if two configurations share a type.
    /// </summary>
    Dictionary<MinimapElementType, MinimapData.MinimapDataConfig> Configs =>
        field ??= _minimapData.configs.ToDictionary(config => config.type);

    /// <summary>
    /// Falls back to the component's own object when no other parent is set or that parent has been
    /// destroyed.
    /// </summary>
    SceneObject MarkerParent => _otherParent.OrNull()?.Object ?? Object;

    bool IsOwnShip => Object.GetInParents<NetworkPlayerShip>() is { View.IsMine: true };

    /// <summary>Replaces the marker by that of another type.</summary>
    public void UpdateComponent(MinimapElementType type)
    {
        // The own ship overrides whatever type the caller passes, and the result is stored in the
        // authored field.
        _type = checkForPlayer && IsOwnShip ? MinimapElementType.Player : type;
        _spriteMarker?.Destroy();
        _templateMarker?.Destroy();
        // A type without a configuration ends here, after the old markers are gone, so the object
        // then has no marker.
        if (!Configs.TryGetValue(_type, out var config)) return;

        if (config.sprite is not null) _spriteMarker = BuildSpriteMarker(config);
        if (config.template is not null) _templateMarker = BuildTemplateMarker(config.template, config);
    }

    protected override void OnFirstFrame() => UpdateComponent(_type);

    SceneObject BuildSpriteMarker(MinimapData.MinimapDataConfig config)
    {
        var marker = new SceneObject($"{Object.Name}_Minimap")
        {
            Components = [new SpriteRenderer { Sprite = config.sprite, Color = config.color, SortingOrder = MarkerOrder }],
        };
        marker.SetParent(MarkerParent, keepWorldPose: false);
        return Fit(marker, config.size);
    }

    SceneObject BuildTemplateMarker(SceneObject template, MinimapData.MinimapDataConfig config)
    {
        var marker = Fit(template.Instantiate(MarkerParent), config.size);
        foreach (var node in Object.Tree()) node.Layer = _minimapData.minimapLayer;
        foreach (var sprite in marker.GetAllInChildren<SpriteRenderer>()) sprite.Color = config.color;
        foreach (var particles in marker.GetAllInChildren<ParticleSystem>()) particles.SetStartColor(config.color);
        return marker;
    }

    SceneObject Fit(SceneObject marker, float worldSize)
    {
        var parentScale = MarkerParent.Transform.Scale;
        // Dividing by the parent's scale cancels it: size 3 under a parent scaled (2, 2) gives a
        // local scale of 1.5. A parent with a zero axis would cause a division by zero, so the
        // marker then keeps its scale.
        if (parentScale.X != 0 && parentScale.Y != 0) marker.Transform.LocalScale = new Vector2(worldSize) / parentScale;
        marker.Layer = _minimapData.minimapLayer;
        return marker;
    }
}
