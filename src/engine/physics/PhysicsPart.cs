namespace Zorvane.Engine;

/// <summary>A component that belongs to its scene's physics world while it runs, and follows its object between scenes.</summary>
public abstract class PhysicsPart : Component
{
    private protected PhysicsPart() { }

    internal PhysicsWorld? World { get; private set; }

    protected sealed override void OnEnabled() => UpdateMembership();

    protected sealed override void OnDisabled() => UpdateMembership();

    internal override void OnPlacementChanged() => UpdateMembership();

    internal override void Doom()
    {
        base.Doom();
        UpdateMembership();
    }

    private protected virtual void OnWorldChanged() { }

    void UpdateMembership()
    {
        var world = IsRunning && !IsDoomed ? Object.Scene?.Physics : null;
        if (world == World)
        {
            world?.Regroup();
            return;
        }

        World?.Remove(this);
        World = world;
        world?.Add(this);
        OnWorldChanged();
    }
}
