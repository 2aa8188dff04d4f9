namespace Zorvane.Game;

/// <summary>
/// A ghost of a ship, left behind to draw fire. It wears the ship's hull and gun, lives a few seconds or until anything
/// but a planet touches it, and then fades away.
/// </summary>
public class DummyShip : Component, IContactListener
{
    const string ShipSprite = "Ship_Sprite";
    const string GunSprite = "Gun_Sprite";

    [Authored] internal float _destructionDelay = 2;
    [Authored] internal SpriteRenderer? _shipSpriteRenderer;
    [Authored] internal SpriteRenderer? _gunSpriteRenderer;
    [Authored] internal AuthoredEvent onHit = new();
    [Authored] internal AuthoredEvent onDestroyShip = new();

    protected bool IsFading { get; private set; }

    /// <summary>Takes the pictures of the ship's hull and gun.</summary>
    public void SetSprite(BaseShip ship)
    {
        if (_shipSpriteRenderer.OrNull() is not null && _gunSpriteRenderer.OrNull() is not null) return;

        foreach (var renderer in Object.GetAllInChildren<SpriteRenderer>(includeInactive: true))
        {
            if (renderer.Object.Name == ShipSprite) _shipSpriteRenderer = renderer;
            if (renderer.Object.Name == GunSprite) _gunSpriteRenderer = renderer;
        }

        Copy(_shipSpriteRenderer, ship.aditionalData.ShipSprite);
        Copy(_gunSpriteRenderer, ship.aditionalData.GunSprite);
    }

    public virtual void InitiateDummyLife(float lifeTime, float destructionDelay)
    {
        _destructionDelay = destructionDelay;
        StartRoutine(SelfDestroyShip(lifeTime));
    }

    public virtual void InitiateDestruction() => BeginFading();

    /// <summary>Raises the hit and starts the fade; a ghost fades only once, however often it is touched.</summary>
    protected void BeginFading()
    {
        if (IsFading) return;

        IsFading = true;
        onHit.Invoke();
        StartRoutine(DestroyShip());
    }

    public virtual void DoDestroyShip() => Object.Destroy();

    public void OnContactBegan(Collider other)
    {
        if (other.Object.Tag != Tags.Planet) InitiateDestruction();
    }

    public IEnumerator<Wait> SelfDestroyShip(float lifeTime)
    {
        yield return Wait.Seconds(lifeTime);
        InitiateDestruction();
    }

    // The opacity falls at one unit a second whatever the delay, so a short delay cuts the fade off part of the way.
    public IEnumerator<Wait> DestroyShip()
    {
        var opacity = 1f;
        for (var elapsed = 0f; elapsed < _destructionDelay; elapsed += Time.FrameSeconds)
        {
            opacity -= Time.FrameSeconds;
            Tint(opacity);
            yield return Wait.Frame;
        }

        _shipSpriteRenderer?.Color = Color.Clear;
        _gunSpriteRenderer?.Color = Color.Clear;
        onDestroyShip.Invoke();
        StopAllRoutines();
        DoDestroyShip();
    }

    // The hull faces the way the ship faced, and the gun points where it aimed.
    static void Copy(SpriteRenderer? to, SpriteRenderer? from)
    {
        if (to is null || from.OrNull() is not { } source) return;

        to.Sprite = source.Sprite;
        to.Transform.LocalScale = source.Transform.LocalScale;
        if (to.Object.Parent is { } mount && source.Object.Parent is { } aimed)
            mount.Transform.LocalRotation = aimed.Transform.LocalRotation;
    }

    void Tint(float opacity)
    {
        _shipSpriteRenderer?.Color = _shipSpriteRenderer.Color.WithAlpha(opacity);
        _gunSpriteRenderer?.Color = _gunSpriteRenderer.Color.WithAlpha(opacity);
    }
}
