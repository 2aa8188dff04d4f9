namespace Zorvane.Game;

/// <summary>The host of a commander special that lasts; its feedback comes from the owner's special.</summary>
public abstract class SpecialObject : EffectObject
{
    /// <summary>A new instance of the owner's special feedback; none without an owner or a feedback.</summary>
    public SceneObject? GetParticleTemplate(BaseShip? owner) =>
        owner.OrNull()?.SpecialComponent?.SpecialData.GetParticleTemplate()?.Instantiate(Transform.Position);
}
