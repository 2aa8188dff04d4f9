/*
 * Starts two timers whenever it is enabled and two others whenever it is disabled, each with its
 * own delay in seconds and its own list of objects. When a timer runs out, its method passes the
 * list to Switch.
 */
namespace Zorvane.Game;

/// <summary>Switches other objects on and off some time after it is enabled or disabled.</summary>
public sealed class GameObjectActiveStatusHandler : Component
{
    [Authored] internal float _toEnableOnEnableDelay = 1;
    [Authored] internal List<SceneObject> _toEnableOnEnable = [];
    [Authored] internal float _toDisableOnEnableDelay = 1;
    [Authored] internal List<SceneObject> _toDisableOnEnable = [];
    [Authored] internal float _toEnableOnDisableDelay = 1;
    [Authored] internal List<SceneObject> _toEnableOnDisable = [];
    [Authored] internal float _toDisableOnDisableDelay = 1;
    [Authored] internal List<SceneObject> _toDisableOnDisable = [];

    protected override void OnEnabled()
    {
        // Both delays count from the same moment. An object in both lists, with 1 second to enable
        // and 3 to disable, is on for two seconds.
        CallLater(EnableOnEnable, _toEnableOnEnableDelay);
        CallLater(DisableOnEnable, _toDisableOnEnableDelay);
    }

    protected override void OnDisabled()
    {
        CallLater(EnableOnDisable, _toEnableOnDisableDelay);
        CallLater(DisableOnDisable, _toDisableOnDisableDelay);
    }

    /// <summary>
    /// An empty list, which is the default, makes its timer do nothing.
    /// </summary>
    static void Switch(List<SceneObject> objects, bool active) => objects.ForEach(target => target.SetActive(active));

    void EnableOnEnable() => Switch(_toEnableOnEnable, true);

    void DisableOnEnable() => Switch(_toDisableOnEnable, false);

    void EnableOnDisable() => Switch(_toEnableOnDisable, true);

    void DisableOnDisable() => Switch(_toDisableOnDisable, false);
}
