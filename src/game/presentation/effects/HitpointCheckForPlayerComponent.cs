namespace Zorvane.Game;

/// <summary>Recolours a hit marker, and brings it to the front, if it starts on a target.</summary>
public sealed class HitpointCheckForPlayerComponent : Component
{
    const float SettlingTime = 0.01f;

    [Authored] internal float _checkRadius = 0.5f;
    [Authored] internal Color _overrideColor = Color.Red;
    [Authored] internal LayerMask _targetMask;
    [Authored] internal int _layerOrder = 50;

    protected override void OnFirstFrame() => StartRoutine(Check());

    IEnumerator<Wait> Check()
    {
        yield return Wait.Seconds(SettlingTime);

        if (PhysicsWorld.Main.OverlapCircle(Transform.Position, _checkRadius, _targetMask) is null) yield break;

        foreach (var sprite in Object.GetAllInChildren<SpriteRenderer>())
            (sprite.Color, sprite.SortingOrder) = (_overrideColor, _layerOrder);
    }
}
