namespace Zorvane.Game;

/// <summary>Lets an event or an animation set the strength of a blurring material.</summary>
public sealed class MotionBlur : Component, IDestroyOnClone, IDestroyOnSimulation
{
    const float StrongestBlur = 2;

    [Authored] internal Material blurMaterial = null!;

    public void UpdateBlur(float amount) => blurMaterial.SetFloat("_BlurAmount", Maths.Clamp(amount, 0, StrongestBlur));
}
