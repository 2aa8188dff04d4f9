using Tavrik.AudioManager;

namespace Zorvane.Game;

/// <summary>The sounds of one ship: its engine, its shield, the end of its aim and its death.</summary>
public sealed class SfxCommanderAudio : Component, IDestroyOnClone, IDestroyOnSimulation
{
    public const string PARAMETER_MOVE = "MoveShipStage";
    public const string PARAMETER_SHIELD = "ShieldStage";

    const string HitPointName = "HitPoint_Sprite";

    [Authored] internal string commanderMove = AUDIO_CONSTANTS.SFX_Spaceship_CM1_MoveShipCM1;

    BaseShip _myShip = null!;
    SoundInstance _eventMove = null!;
    SoundInstance _eventShield = null!;
    SoundInstance _eventHitPoint = null!;
    SoundInstance _eventDied = null!;
    SceneObject? _loadingMathView;

    /// <summary>Ahead of the ship, which announces its start in its own first frame.</summary>
    public override int FirstFrameOrder => -1;

    protected override void OnCreated()
    {
        _loadingMathView = PlacedSound.FindWaitingScreen();
        _eventMove = PlacedHere(commanderMove);
        _eventShield = PlacedHere(AUDIO_CONSTANTS.SFX_Spaceship_Shield_OnShield);
        _eventHitPoint = PlacedHere(AUDIO_CONSTANTS.SFX_Game_HitPoint);
        _eventDied = PlacedHere(AUDIO_CONSTANTS.SFX_Spaceship_Destroyed_ExplosionShip);
    }

    protected override void OnFirstFrame()
    {
        _myShip = Require<BaseShip>();
        var events = _myShip.Events;
        events.OnShipStartAsOriginal += OnShipStartAsOriginal;
        events.onDie += OnDie;
        events.onMovingStarted += () => SfxCommander(_eventMove, (PARAMETER_MOVE, 0));
        events.onMovingFinished += () => SfxCommander(_eventMove, (PARAMETER_MOVE, 1));
        events.onShootAimingFinished += OnShootAimingFinished;
        events.onActivateShield += () => SfxCommander(_eventShield, (PARAMETER_SHIELD, 0));
        events.onDeactivateShield += () => SfxCommander(_eventShield, (PARAMETER_SHIELD, 1));
    }

    /// <summary>Plays the instance here, unless the waiting screen hides the match.</summary>
    void SfxCommander(SoundInstance instance, params ReadOnlySpan<(string Name, int Value)> parameters)
    {
        if (PlacedSound.IsShown(_loadingMathView)) return;

        PlacedSound.SetFollowing(instance, Transform, parameters);
        AudioManager.ContinueSfx(instance);
    }

    void OnShipStartAsOriginal()
    {
        if (!PlacedSound.IsShown(_loadingMathView)) return;

        // The engine idles behind the waiting screen.
        AudioManager.SfxSpatializer(_eventMove, true, Transform);
        AudioManager.ContinueSfx(_eventMove, (PARAMETER_MOVE, 2));
    }

    void OnDie(BaseShip ship, DamageGiver giver)
    {
        AudioManager.StopBus(AudioBuses.Ammo);
        AudioManager.StopBus(AudioBuses.Hud);
        AudioManager.StopBus(AudioBuses.Environment);

        // The wreck explodes where the ship fell, not where it was made.
        AudioManager.SfxSpatializer(_eventDied, true, Transform);
        SfxCommander(_eventDied);
    }

    void OnShootAimingFinished()
    {
        // The marker of the shot that this ship holds, which shows only once the path is drawn.
        var shot = _myShip.Shooter?.Projectile?.Object;
        if (shot?.Tree(includeInactive: true).FirstOrDefault(part => part.Name == HitPointName) is not { } hitPoint) return;

        AudioManager.SfxSpatializer(_eventHitPoint, true, hitPoint.Transform);
        AudioManager.ContinueSfx(_eventHitPoint);
    }

    SoundInstance PlacedHere(string path)
    {
        var instance = AudioManager.GetSfxInstance(path);
        AudioManager.SfxSet3DAttributes(instance, Transform);
        return instance;
    }
}
