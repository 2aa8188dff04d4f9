using Zorvane.Protocol;

namespace Zorvane.Game;

/// <summary>A loader that sends one request to the backend and keeps the whole answer as its single result.</summary>
public abstract class BackendLoader<TRequest, TAnswer>(BackendRoute<TRequest, TAnswer> route, TRequest request) : BaseLoader
    where TAnswer : class
{
    protected override IEnumerator<Wait> Load()
    {
        Backend.Send(route, request, OnAnswer, error => Fail($"{error}"));
        yield return Wait.Frame;
    }

    protected virtual void OnAnswer(TAnswer answer)
    {
        _results = [answer];
        OnSuccess();
        Log.Info($"{GetType().Name}.OnSuccess({typeof(TAnswer).Name} obj) {Backend.ToJson(answer)}");
    }

    protected void Fail(string reason)
    {
        OnFailed();
        Log.Error($"{GetType().Name}.OnFailed() {reason}");
    }
}

/// <summary>Fetches the information of one account.</summary>
public sealed class GetAccountInfoLoader(string accountId)
    : BackendLoader<AccountInfoRequest, AccountInfoResult>(BackendRoutes.GetAccountInfo, new(accountId));

/// <summary>Fetches the item catalog.</summary>
public sealed class GameItemLoader() : BackendLoader<Nothing, CatalogResult>(BackendRoutes.GetCatalog, new());

/// <summary>Fetches the player's inventory. One without items counts as a failure.</summary>
public sealed class PlayerItemLoader() : BackendLoader<Nothing, InventoryResult>(BackendRoutes.GetInventory, new())
{
    protected override void OnAnswer(InventoryResult answer)
    {
        if (answer.Inventory is [_, ..]) base.OnAnswer(answer);
        else Fail("The inventory is empty.");
    }
}
