namespace Zorvane.Game;

/// <summary>The prices of a commander or a skin, in the game's currency and in money.</summary>
public sealed class PricingComponent : Component
{
    [Authored] internal Label _virtualCurrency = null!;
    [Authored] internal Label _realCurrency = null!;

    public void Populate((float virtualPrice, float realPrice) prices)
    {
        _virtualCurrency.Text = $"{prices.virtualPrice}";
        _realCurrency.Text = $"{prices.realPrice}";
    }
}
