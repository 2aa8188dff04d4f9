namespace Zorvane.Game;

/// <summary>Makes a copy of some ammunition at each press of the space key, for trying out its look.</summary>
public sealed class ProjectileScriptForTest : Component
{
    [Authored] internal SceneObject _testAmmo = null!;

    protected override void EachFrame()
    {
        if (Input.WasPressed(Key.Space)) _testAmmo.Instantiate(Object);
    }
}

/// <summary>Marks ammunition whose trail is being tried out; it has no behaviour.</summary>
public sealed class ProjectileMovementTrailTest : Component;
