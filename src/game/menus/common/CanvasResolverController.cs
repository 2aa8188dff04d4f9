/*
 * Offers the tutorial through the alert unless a locally saved flag is set, and handles the answer
 * in LoadTutorialScene.
 */
using LocalSave;

namespace Zorvane.Game;

/// <summary>Offers the tutorial until the player declines or completes it.</summary>
public sealed class CanvasResolverController : BaseController
{
    AlertController? _alertController;

    public void OpenTutorialModal()
    {
        _alertController ??= ZVApplication.controllers.Get<AlertController>();
        if (NonSensitive.LoadBool(NonSensitiveKeys.TUTORIAL_VALIDATED, false)) return;

        _alertController.SetContentAndShow(
            "open_tutorial_title", "open_tutorial_description", LoadTutorialScene, AlertButtonType.Yes, AlertButtonType.No);
    }

    static void LoadTutorialScene(bool yes)
    {
        // Yes leaves the flag as it was; no sets it, which stops later offers.
        if (yes) Scenes.Load("Tutorial");
        else NonSensitive.SaveBool(NonSensitiveKeys.TUTORIAL_VALIDATED, true);
    }
}
