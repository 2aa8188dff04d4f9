using LocalSave;
using Tavrik.FX;

namespace Zorvane.Game;

/// <summary>What runs once per launch, around the first scene.</summary>
public static class StartUp
{
    public static void BeforeFirstScene() => NonSensitive.Initialize();

    public static void AfterFirstScene()
    {
        PersistentOptions.LoadOptions();
        ScreenShake.Initialize();
    }
}
