namespace Zorvane.Game;

/// <summary>The player's virtual currencies by code, with the five that the game knows as values of their own.</summary>
public sealed class Wallet
{
    const string Name = nameof(Wallet);

    public Wallet(Dictionary<string, int> currencies)
    {
        currencyDictionary = currencies;
        UpdateDigestedValues();
    }

    public event Action? onWalletUpdated;

    public Dictionary<string, int> currencyDictionary { get; set; }

    public int diamonds { get; private set; }
    public int desire { get; private set; }
    public int intimacy { get; private set; }
    public int rubies { get; private set; }
    public int tickets { get; private set; }

    /// <summary>Copies the map into the five values; one whose code is missing stays as it was.</summary>
    public void UpdateDigestedValues()
    {
        diamonds = currencyDictionary.GetValueOrDefault("DM", diamonds);
        desire = currencyDictionary.GetValueOrDefault("DS", desire);
        intimacy = currencyDictionary.GetValueOrDefault("IN", intimacy);
        rubies = currencyDictionary.GetValueOrDefault("RB", rubies);
        tickets = currencyDictionary.GetValueOrDefault("TK", tickets);

        Log.Info(onWalletUpdated is null
            ? $"{Name}.currencyDictionary NOT calling onWalletUpdated event because there were no listeners."
            : $"{Name}.currencyDictionary Calling onWalletUpdated event.");
        ForceUpdateEvent();
    }

    public bool HasEnoughCurrencyInWallet(string currency, int amount)
    {
        if (currencyDictionary.TryGetValue(currency, out var held)) return held >= amount;

        Log.Info($"{Name}.HasEnoughCurrencyInWallet({currency}, {amount}) The wallet has no such currency.");
        return false;
    }

    /// <summary>The currency must be in the wallet. Its amount may go below zero.</summary>
    public void SubtractFromWallet(string currency, int amount)
    {
        var held = currencyDictionary[currency];
        Log.Info($"{Name}.SubtractFromWallet({currency}, {amount}) Subtracting from wallet. " +
            $"Current value is {held} and new value is={held - amount}");
        currencyDictionary[currency] = held - amount;
        UpdateDigestedValues();
    }

    public void AddToWallet(string currency, int amount) => SubtractFromWallet(currency, -amount);

    public void ForceUpdateEvent() => onWalletUpdated?.Invoke();
}

/// <summary>Marks the place of a wallet display; no screen has one so far.</summary>
public sealed class WalletComponent : UiComponent;
