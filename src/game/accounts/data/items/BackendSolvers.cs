using Zorvane.Protocol;

namespace Zorvane.Game;

/// <summary>A solver whose loader yields one answer of the backend.</summary>
public abstract class BackendSolver<TAnswer> : BaseSolver where TAnswer : class
{
    protected TAnswer Answer => _loader.result as TAnswer ?? throw new NotSupportedException(
        $"{GetType().Name}.Solve() not implemented solving for object type {_loader.result?.GetType().Name}");
}

/// <summary>Puts the signed-in account into <see cref="ZVApplication.userAccountInfo"/>.</summary>
public sealed class GetAccountInfoSolver : BackendSolver<AccountInfoResult>
{
    public override IEnumerator<Wait> Run(Action<bool>? callback = null)
    {
        // After a failed run the player may have signed in to another account.
        SetLoader();
        return base.Run(callback);
    }

    protected override void SetLoader() => _loader = new GetAccountInfoLoader(Backend.AccountId ?? "");

    protected override IEnumerator<Wait> Solve(Action<bool>? callback)
    {
        ZVApplication.userAccountInfo = Answer.AccountInfo;
        TriggerCallback(true);
        yield return Wait.Frame;
    }
}

/// <summary>Turns the catalog, less its bundles, into the items of the <see cref="GameItemContainer"/>.</summary>
public sealed class GameItemSolver : BackendSolver<CatalogResult>
{
    protected override void SetLoader() => _loader = ZVApplication.loaders.Get<GameItemLoader>();

    protected override IEnumerator<Wait> Solve(Action<bool>? callback)
    {
        List<GameItem> items = [];
        foreach (var entry in Answer.Catalog)
        {
            if (entry.ItemClass == GameItem.BundleClass) Log.Info($"Ignorando criação do item: {entry.ItemId}");
            else items.Add(new GameItem(entry));
        }

        ZVApplication.containers.Get<GameItemContainer>().Update(items);
        yield return Wait.Frame;
        TriggerCallback(true);
        yield return Wait.Frame;
    }
}

/// <summary>Turns the inventory into the items of the <see cref="PlayerItemContainer"/> and the wallet.</summary>
public sealed class PlayerItemSolver : BackendSolver<InventoryResult>
{
    protected override void SetLoader() => _loader = ZVApplication.loaders.Get<PlayerItemLoader>();

    protected override IEnumerator<Wait> Solve(Action<bool>? callback)
    {
        SolveInventory(Answer.Inventory!);
        SolveWallet(Answer.VirtualCurrency);
        TriggerCallback(true);
        yield return Wait.Frame;
    }

    static void SolveInventory(List<ItemInstance> inventory)
    {
        Log.Info($"{nameof(PlayerItemSolver)}.SolveInventory() inventoryCount={inventory.Count}");
        PlayerItemUtils.UpdateContainer(ZVApplication.containers.Get<PlayerItemContainer>(), inventory);
    }

    static void SolveWallet(Dictionary<string, int> virtualCurrency)
    {
        if (ZVApplication.wallet is not { } wallet)
        {
            ZVApplication.wallet = new Wallet(virtualCurrency);
            return;
        }

        wallet.currencyDictionary = virtualCurrency;
        wallet.UpdateDigestedValues();
    }
}
