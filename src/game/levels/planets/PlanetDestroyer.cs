/*
 * Compares the sprite's remaining alpha ratio with a threshold each frame; at or below it, or on a
 * direct call to StartDestruction, a routine carries out the end of the planet. The routine shows
 * the cover effect for a second, raises OnDestroyed, which PlanetComponent uses to take away the
 * pull, and then switches off collider and sprite. The flag _destructionStarted keeps a second
 * routine from starting, whichever way the call comes.
 */
namespace Zorvane.Game;

/// <summary>Watches how much of a planet is left, and blows it up, once, when that is too little.</summary>
public sealed class PlanetDestroyer : Component
{
    const float WarningSeconds = 1;
    const int Vibrations = 10;
    const float SecondsBetweenVibrations = 0.5f;

    [Authored] internal Renderer _spriteRenderer = null!;
    [Authored] internal DestructibleSprite _destructibleSprite = null!;
    [Authored] internal DestructibleCollider _destructiblePolygonCollider = null!;
    [Authored] internal SceneObject _coverParticleSystem = null!;
    [Authored] internal SceneObject _destructionParticleSystem = null!;
    [Authored] internal SceneObject? _planetBackground;
    [Authored] internal float _lifeRatioToDestroy = 0.4f;
    [Authored] internal Image? healthBar;

    /// <summary>Raised when the planet disappears.</summary>
    [Authored] internal new AuthoredEvent OnDestroyed = new();

    float _currentLifeRatio = 0.4f;
    bool _destructionStarted;

    event Action? OnUpdate;

    public void ForceDestruction() => StartDestruction();

    public void StartDestruction()
    {
        if (_destructionStarted) return;

        _destructionStarted = true;
        StartRoutine(Routine_Destruct());
    }

    protected override void OnFirstFrame() => OnUpdate += ObserveForPlanetDestruction;

    protected override void EachFrame() => OnUpdate?.Invoke();

    void ObserveForPlanetDestruction()
    {
        _currentLifeRatio = _destructibleSprite.AlphaRatio;
        // The bar shows only what is left above the threshold: with a threshold of 0.4, a ratio of
        // 0.9 fills it to 0.5.
        if (healthBar.Exists()) healthBar.FillAmount = _currentLifeRatio - _lifeRatioToDestroy;
        if (_currentLifeRatio > _lifeRatioToDestroy) return;

        // Ends the measuring and the bar's updates for good. After a forced destruction the watch
        // goes on, and StartDestruction's flag absorbs its call.
        OnUpdate -= ObserveForPlanetDestruction;
        StartDestruction();
    }

    IEnumerator<Wait> Routine_Destruct()
    {
        _coverParticleSystem.SetActive(true);
        yield return Wait.Seconds(WarningSeconds);

        _planetBackground.OrNull()?.SetActive(false);
        OnDestroyed.Invoke();
        _destructiblePolygonCollider.Enabled = false;
        _spriteRenderer.Enabled = false;
        _destructionParticleSystem.SetActive(true);

        // With the warning second, ten vibrations half a second apart keep the routine running for
        // about 6 seconds.
        for (var i = 0; i < Vibrations; i++)
        {
            Application.Vibrate();
            yield return Wait.Seconds(SecondsBetweenVibrations);
        }
    }
}
