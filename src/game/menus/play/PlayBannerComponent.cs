/*
 * Swaps the sprite of the image on its own object according to match type, using a lookup built
 * from the authored list on creation.
 */
namespace Zorvane.Game;

/// <summary>The picture of the chosen match type.</summary>
public sealed class PlayBannerComponent : Component
{
    [Authored] internal BannerInfo[] _bannerInfo = [];

    Image _image = null!;
    Dictionary<MatchType, Sprite?> _dic = [];

    public void UpdateBanner(MatchType type)
    {
        if (_dic.TryGetValue(type, out var sprite))
        {
            Log.Info($"{type}");
            _image.Sprite = sprite;
        }
        else
        {
            // A type without an entry clears the picture rather than leaving the previous one.
            _image.Sprite = null;
        }
    }

    protected override void OnCreated()
    {
        _image = Require<Image>();
        // Each type may be listed only once, as ToDictionary throws on a duplicate key.
        _dic = _bannerInfo.ToDictionary(info => info.type, info => info.bannerSprite);
    }

    /// <summary>The picture of one match type.</summary>
    [Authored]
    public struct BannerInfo
    {
        public Sprite? bannerSprite;
        public MatchType type;
    }
}
