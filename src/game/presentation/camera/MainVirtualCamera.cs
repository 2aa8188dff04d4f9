/*
 * Makes the component created last reachable from anywhere, together with its virtual camera; both
 * static properties give null until OnCreated has run.
 */
namespace Zorvane.Game;

/// <summary>Publishes the scene's main virtual camera.</summary>
public sealed class MainVirtualCamera : Component
{
    static readonly PerApplication<MainVirtualCamera?> _instance = new();

    [Authored] internal VirtualCamera _virtualCamera = null!;

    public static MainVirtualCamera? Instance => _instance.Value;

    public static VirtualCamera? VirtualCamera => Instance?._virtualCamera;

    protected override void OnCreated() => _instance.Value = this;
}
