namespace Zorvane.Game;

/// <summary>Shows a short notice for each thing that the player collects, and for other news of the moment.</summary>
public sealed class UI_ItemCollectedManager : Component
{
    const float NoticeSeconds = 3;

    static readonly PerApplication<UI_ItemCollectedManager?> Latest = new();

    [Authored] internal UI_ItemCollected _template = null!;

    public static UI_ItemCollectedManager? Instance => Latest.Value;

    public static void ShowCollectedItem(Sprite? icon, string text) => Instance?.Show(icon, text);

    public void Show(Sprite? icon, string text)
    {
        // The same word again, as from a player who keeps trying, takes the place of the one on show rather than piling up.
        foreach (var shown in Object.GetAllInChildren<UI_ItemCollected>())
        {
            if (shown.Icon.Sprite == icon && shown.Description.Text == text) shown.Object.Destroy();
        }

        var notice = _template.Instantiate(Object);
        notice.Icon.Sprite = icon;
        notice.Icon.Object.SetActive(icon is not null);
        notice.Description.Text = text;
        notice.Object.Destroy(NoticeSeconds);
    }

    protected override void OnCreated() => Latest.Value = this;
}

/// <summary>The notice of one collected thing.</summary>
public sealed class UI_ItemCollected : Component
{
    [Authored] internal Image _icon = null!;
    [Authored] internal Label _txtItem = null!;

    public Image Icon => _icon;

    public Label Description => _txtItem;
}
