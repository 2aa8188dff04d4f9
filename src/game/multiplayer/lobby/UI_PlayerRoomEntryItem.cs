namespace Zorvane.Game;

/// <summary>One member of the ready room: the nickname, the colour and the ready mark.</summary>
public sealed class UI_PlayerRoomEntryItem : Component
{
    /// <summary>A nickname is the player's own text and goes through unformatted.</summary>
    [Authored] internal Label nicknameText = null!;

    [Authored] internal Image[] colorImages = [];
    [Authored] internal SceneObject readyVisual = null!;

    public void Fill(string nickname, bool ready, int colorIndex)
    {
        UpdateNickname(nickname, colorIndex);
        UpdateReadyStatus(ready);
    }

    /// <summary>A negative index leaves the colour as it was.</summary>
    public void UpdateNickname(string nickname, int colorIndex)
    {
        nicknameText.Text = nickname;
        if (colorIndex < 0) return;

        var color = PlayerRandomColor.GetPlayerColor(colorIndex);
        foreach (var image in colorImages) image.Color = color;
    }

    public void UpdateReadyStatus(bool ready) => readyVisual.SetActive(ready);
}
