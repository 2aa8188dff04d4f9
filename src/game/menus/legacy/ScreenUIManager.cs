/*
 * Registers the screens among its direct children by type on the first frame, and initialises each
 * as it is registered. A change then hides the current screen and shows the next.
 */
namespace Zorvane.Game;

/// <summary>The screens of the older main menu.</summary>
public enum ScreenUIType { main, warzone_room, warzone_room_creation, account }

/// <summary>Switches between the screens that are the children of its canvas.</summary>
public sealed class ScreenUIManager : Component
{
    [Authored] internal ScreenUIType _initialType;

    readonly Dictionary<ScreenUIType, ScreenUI> screens = [];
    ScreenUIType _currentType;

    public void ChangeScreen(ScreenUIType newScreen)
    {
        // An unregistered type leaves the current screen in place.
        if (!screens.TryGetValue(newScreen, out var next)) return;

        // The old screen needs the next one's tweener to choose its exit side, so the lookup comes
        // first.
        screens[_currentType].Hide(instant: false, next.Tweener);
        _currentType = newScreen;
        next.Show(instant: false);
    }

    protected override void OnFirstFrame()
    {
        foreach (var child in Object.Children)
        {
            if (!child.TryGet(out ScreenUI? screen)) continue;

            // The first child of a type wins; a duplicate is logged and never initialised.
            if (screens.TryAdd(screen.GetScreenType(), screen)) screen.Init(this);
            else Log.Error("More than 1 scrren with the same type");
        }

        if (screens.ContainsKey(_initialType)) _currentType = _initialType;
    }
}
