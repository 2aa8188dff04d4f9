using Tavrik.FX;

namespace Zorvane.Content;

/// <summary>The cameras of scenes that are played in, each with its sky.</summary>
static class CameraRigs
{
    static readonly LayerMask GameLayers = LayerMask.All.Without(Layers.Minimap);
    static readonly LayerMask MapLayers =
        Layers.Minimap | Layers.Planet | Layers.IndestruciblePlanet | Layers.Background | Layer.UI;

    /// <summary>
    /// The camera of a match: it follows the own ship, pans, zooms, turns into the minimap, shows damage and hears the planets
    /// that it looks at. The scene needs a ship view and a HUD. <paramref name="levelRadius"/> bounds the panning and sets how
    /// much the minimap takes in.
    /// </summary>
    public static SceneObject Match(Mood mood = Mood.Violet, float levelRadius = 28)
    {
        var rig = Following(mood);
        var camera = rig.GetInChildren<Camera>()!;
        var group = rig.GetInChildren<TargetGroup>()!;
        var helper = new SceneObject("FreeCamera_Helper");
        var minimap = new CameraMinimap();
        var zoom = Zoom(minimap, levelRadius);
        var target = new CameraTargetComponent { _freeCameraHelper = helper.Transform, _maxOffset = 1.5f * levelRadius };
        var box = new ViewportBoundingBox { _radius = 1 };

        group.Object.With(new TargetGroupComponent()).WithChildren(helper);
        camera.Object.With(new CameraZoomEvents { _camera = camera }).WithChildren(Ear());
        rig.WithChildren(MinimapFlash(minimap), DamageFlash()).With(new SfxSonarMiniMapAudio());

        var view = new CameraView
        {
            _camera = camera,
            _virtualCamera = rig.GetInChildren<VirtualCamera>()!,
            _targetGroup = group,
            _cameraTargetComponent = target,
            _cameraZoom = zoom,
            _cameraMinimap = minimap,
            _viewportBoundingBox = box,
            _gameMask = GameLayers,
            _lobbyMask = Layers.Background,
            _minimapMask = MapLayers,
            _shakescreen = new ShakeScreenConfig
            {
                DATA_SPEED = 22,
                DATA_DAMP = 0.9f,
                DATA_INTENSITY = 0.12f,
                DATA_ROLLINTENSITY = 0.003f,
            },
        };
        return new SceneObject("CameraView") { Components = [view, target, zoom, box], Children = [rig] };
    }

    /// <summary>
    /// A camera that frames whatever joins its target group, and that can shake and fade. It needs no controllers.
    /// </summary>
    public static SceneObject Following(Mood mood, float size = 10)
    {
        var group = new TargetGroup();
        var groupObject = new SceneObject("Target Group").With(group);
        var lens = new VirtualCamera { Follow = group.Transform, OrthographicSize = size, Damping = 0.12f };
        var impulse = new ImpulseSource();
        var camera = new Camera { OrthographicSize = size, CullingMask = GameLayers };

        return new SceneObject("Camera Rig").WithChildren(
            new SceneObject("Main Camera").With(camera, new CameraFade()),
            new SceneObject("Virtual Camera").With(
                lens,
                impulse,
                new GroupFraming { MaxOrthographicSize = 3 * size },
                new CameraNoise(),
                new MainVirtualCamera { _virtualCamera = lens },
                new CameraShake { camera = lens, impulse = impulse }),
            groupObject,
            Backdrop.Sky(mood),
            Backdrop.Rubble());
    }

    static CameraZoom Zoom(CameraMinimap minimap, float levelRadius)
    {
        var game = new Vector2(4, 17);
        var mapMiddle = MathF.Max(levelRadius, 24);
        return new CameraZoom
        {
            _minimapView = minimap,
            ZoomRange = game,
            ZoomRangeMinimap = new Vector2(0.8f, 1.2f) * mapMiddle,
            zoomSpeed = 0.6f,
            myCurreentZoom = game.Y,
        };
    }

    /// <summary>The planets under the middle of the view are the ones whose air is heard.</summary>
    static SceneObject Ear() => new(SfxCameraReference.ObjectName)
    {
        Layer = Layers.Hearing,
        Components = [new CircleCollider { Radius = 4, IsTrigger = true }, new SfxCameraReference()],
    };

    static SceneObject MinimapFlash(CameraMinimap minimap) => new SceneObject("Minimap Flash").With(
        minimap,
        new PostProcessVolume { CenterColor = Color.FromRgb(0x15E4B6, 0.12f), EdgeColor = Color.FromRgb(0x15E4B6, 0.55f) });

    static SceneObject DamageFlash()
    {
        var volume = new PostProcessVolume
        {
            CenterColor = Color.FromRgb(0xFF3B4E, 0),
            EdgeColor = Color.FromRgb(0xFF1F3A, 0.75f),
        };
        var curve = new Curve((0, 0.5f), (0.1f, 1), (0.4f, 0.45f), (1, 0));
        return new SceneObject("Damage Flash").With(
            volume, new VfxPostProcessing { _damagePostProcess = volume, _damageCurve = curve, _damageVfxDuration = 0.7f });
    }
}
