namespace Zorvane.Content;

/// <summary>The first scene of every launch: the logo, until the next scene is ready.</summary>
static class LoadingScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var content = Ui.Node("Content",
            Ui.Picture("Logo", Art.Get("ui/logo")).Sized(1000, 220).Pinned(Anchor.Center, 0, 70),
            Ui.Label("Status", Theme.Body).Sized(1200, 80).Pinned(Anchor.Center, 0, -160).Grab(out Label status));

        return
        [
            // The logo shows too briefly for music.
            Backdrop.Scene(music: null),
            new SceneObject("GameManager").With(new GameManager()),
            Ui.Screen("Loading", CanvasOrder.Screen, content).With(new LoadingView { _text = status }),
        ];
    }
}
