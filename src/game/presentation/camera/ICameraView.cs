namespace Zorvane.Game;

/// <summary>The sets of layers that the match camera can show.</summary>
public enum GameCullingMaskType { Game, Lobby, Minimap }

/// <summary>The match camera as its own parts see it.</summary>
public interface ICameraView
{
    /// <summary>Whether the player may pan and zoom now.</summary>
    bool CanUseZoom { get; }

    VirtualCamera GetVirtualCamera();

    InputJoystickComponent GetJoystick();

    void RecenterOnPlayer();

    void SetVirtualCameraFramingTransposeLimits(float min, float max);

    void SetCullingMask(GameCullingMaskType type);

    TargetGroup GetTargetGroup();
}
