namespace Zorvane.Game;

/// <summary>The scene objects that the campaign's ship and HUD look up. A scene sets those it has.</summary>
public sealed class MultiplayerMatchRuntimeResources : Component
{
    static readonly PerApplication<MultiplayerMatchRuntimeResources?> Latest = new();

    [Authored] internal SceneObject? _winnerCanvas;
    [Authored] internal SceneObject? _looserCanvas;
    [Authored] internal SceneObject? _inputCanvas;
    [Authored] internal SceneObject? _autoAimCamera;

    public static MultiplayerMatchRuntimeResources? Instance => Latest.Value;

    public static SceneObject? WinnerCanvas => Instance?._winnerCanvas;

    public static SceneObject? LooserCanvas => Instance?._looserCanvas;

    public static SceneObject? InputCanvas => Instance?._inputCanvas;

    public static SceneObject? AutoAimCamera => Instance?._autoAimCamera;

    protected override void OnCreated() => Latest.Value = this;
}
