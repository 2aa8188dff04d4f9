namespace Zorvane.Game;

/// <summary>Price and item texts in the colours of their currencies.</summary>
public static class PurchaseUtils
{
    public static string GetColoredAndLocalizedItemName(GameItem item) =>
        $"<color=#FF9D00>{Localization.Localize($"{item.itemID}_name")}</color>";

    /// <summary>Real money is in cents and shows two decimals; the other currencies show whole amounts.</summary>
    public static string GetColoredPriceText((string code, uint amount) price)
    {
        var prefix = price.code == "RM" ? "<size=80%>US$</size>" : $"<sprite name=\"{price.code}\">";
        var amount = price.code == "RM" ? $"{price.amount / 100f:0.00}" : $"{price.amount}";
        return $"{prefix} <color=#{ColorOf(price.code)}>{amount}</color>";
    }

    static string ColorOf(string code) => code switch
    {
        "DM" => "15E4B6",
        "RB" => "D22B55",
        "TK" => "CE08CE",
        _ => "FF9D00",
    };

    /// <summary>How an item dissolves when it is bought.</summary>
    public sealed record DissolveMaterialConfiguration(string material, (float min, float max) minMaxValue, float speed);
}
