namespace Zorvane.Game;

/// <summary>Lets only one planet pull a turret.</summary>
public sealed class FixTurretToPlanet : Component
{
    [Authored] internal SceneObject _planet = null!;

    protected override void OnFirstFrame() => Require<GravityInteractableComponent>().FixToPlanet(_planet);
}

/// <summary>Keeps the picture of a gun upright whichever way it points.</summary>
public sealed class Turret_Angle_FlipGun : Component, IDestroyOnClone
{
    SpriteRenderer? _sprite;

    protected override void OnFirstFrame() => _sprite = Get<SpriteRenderer>();

    protected override void EachFrame() => _sprite?.FlipY = Maths.Repeat(Transform.LocalRotation, 360) is >= 90 and <= 270;
}
