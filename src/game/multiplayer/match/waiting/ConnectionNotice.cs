namespace Zorvane.Game;

/// <summary>Tells a waiting player when there is nothing to wait for, because no server or no room can be had.</summary>
public sealed class ConnectionNotice : RelayListener
{
    [Authored] internal SceneObject _notice = null!;
    [Authored] internal SceneObject[] _hiddenByNotice = [];

    protected override void OnDisconnected(string reason)
    {
        var isLeaving = ZVApplication.controllers.Get<NetworkMultiplayerController>().State
            == NetworkMultiplayerController.GameState.PostGame;
        if (!isLeaving) ShowNotice();
    }

    protected override void OnJoinRoomFailed(short code, string message) => ShowNotice();

    void ShowNotice()
    {
        _notice.SetActive(true);
        foreach (var hidden in _hiddenByNotice) hidden.SetActive(false);
    }
}
