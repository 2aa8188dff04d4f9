namespace Zorvane.Content;

/// <summary>The clip that the advertising service plays: the title's duel, a line about the game, and a way out.</summary>
static class AdvertClip
{
    public static readonly Asset<SceneObject> Clip = new(Advertising.ClipTemplate, Build);

    /// <summary>The materials and plan that a watched clip may give, by chance in percent.</summary>
    public static LevelResourceDropConfig[] Rewards =>
    [
        new(40, Drops.Alloy.Value),
        new(25, Drops.Crystal.Value),
        new(20, Drops.Plasma.Value),
        new(10, Drops.Circuit.Value),
        new(5, Drops.Plans[0].Value),
    ];

    /// <summary>The offer of a clip, with the component that gives its reward.</summary>
    public static SceneObject Offer()
    {
        var reward = new RandomAmmoAdReward { configs = Rewards, gameId = LobbyServices.AdvertisingGameId };
        return Ui.Row("Advert", Theme.Gap,
                Ui.Text("advert_offer", Theme.Caption).Flex(),
                Ui.Button("Watch", "advert_watch", "video").Sized(260, Theme.ControlHeight).OnClick(reward, shown => shown.ShowRewardedVideo()))
            .Padded(new(28, 16)).On(Theme.Card).Sized(0, 120).With(reward);
    }

    static SceneObject Build()
    {
        var clip = new AdvertisingClip();
        var progress = Ui.ProgressBar("Progress", Theme.Amber, out clip._progress).Sized(900, 26);
        var caption = Ui.Column("Caption", Theme.Gap,
            Ui.Text("advert_title", Theme.Hero with { Size = 72 }),
            Ui.Text("advert_text", Theme.Heading),
            progress,
            Ui.Button("Skip", "advert_skip", "skip").Grab(out clip._skipButton))
            .Aligned(Anchor.Center).Sized(1000, 420).Pinned(Anchor.Right, 80);

        return Ui.Screen("Advertisement", CanvasOrder.Alert + 10, Ui.Block("Curtain", Theme.Ink), TitleArt.Frame(TitleArt.Duel(), caption))
            .With(clip);
    }
}
