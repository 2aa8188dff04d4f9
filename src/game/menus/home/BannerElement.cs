namespace Zorvane.Game;

/// <summary>A picture with a title and a line of text, that can be clicked as a whole.</summary>
public sealed class BannerElement : Component
{
    [Authored] internal TextLocalize _title = null!;
    [Authored] internal TextLocalize _description = null!;
    [Authored] internal Image _bannerImg = null!;

    public AuthoredEvent Clicked => Require<Button>().Clicked;

    public void Populate((string titleKey, string descriptionKey, Sprite? image) data)
    {
        _title.UpdateText(data.titleKey);
        _description.UpdateText(data.descriptionKey);
        _bannerImg.Sprite = data.image;
    }
}
