/*
 * Keeps the heat between 0 and MaxAmount: Use adds to it only when the whole amount fits, and each
 * frame takes some away before the labels and both fills are drawn. Other code reaches the bar
 * through Instance and must heed what Use returns.
 */
namespace Zorvane.Game;

/// <summary>Keeps and shows the heat of the player's ship in the campaign.</summary>
public sealed class UI_HeatBar : Component
{
    static readonly PerApplication<UI_HeatBar?> Latest = new();

    [Authored] internal Image fillImage = null!;
    [Authored] internal Label[] textsHeat = [];
    [Authored] internal int MaxAmount = 100;
    [Authored] internal int DissipationPerSecond = 5;

    UI_HeatBarPreview? preview;

    public static UI_HeatBar? Instance => Latest.Value;

    public float Heat { get; private set; }

    /// <summary>
    /// Filling the bar exactly is allowed: with a maximum of 100 and a heat of 80, 20 fits and 21
    /// does not.
    /// </summary>
    public bool HasRoomFor(float amount) => Heat + amount <= MaxAmount;

    /// <summary>Adds heat, unless it does not fit.</summary>
    public bool Use(float amount)
    {
        if (!HasRoomFor(amount)) return false;

        Heat += amount;
        return true;
    }

    /// <summary>
    /// Taking 8 from a heat of 3 leaves 0, not -5.
    /// </summary>
    public void Dissipate(float amount) => Heat = Maths.Clamp(Heat - amount, 0, MaxAmount);

    protected override void OnCreated() => Latest.Value = this;

    protected override void OnFirstFrame() => preview = Object.GetInChildren<UI_HeatBarPreview>();

    protected override void EachFrame()
    {
        // At the default 5 per second, a full bar of 100 empties in 20 seconds.
        Dissipate(Time.FrameSeconds * DissipationPerSecond);
        var shown = ((int)MathF.Round(Heat, MidpointRounding.AwayFromZero)).ToString();
        foreach (var text in textsHeat) text.Text = shown;

        fillImage.FillAmount = Heat / MaxAmount;
        preview?.SetAmount(Heat / MaxAmount);
    }
}

/// <summary>A second fill of the heat bar, which is animated when it runs over.</summary>
public sealed class UI_HeatBarPreview : Component
{
    [Authored] internal Image fillImagePreview = null!;

    Animator? animator;

    public void SetAmount(float amount)
    {
        fillImagePreview.FillAmount = amount;
        animator?.SetBool("on", amount > 1);
    }

    protected override void OnFirstFrame() => animator = fillImagePreview.Get<Animator>();
}
