using System.Net;
using Microsoft.Data.Sqlite;
using Zorvane.Protocol;
using Zorvane.Server;
using Zorvane.TestHost;
using static Zorvane.Protocol.BackendRoutes;
using static Zorvane.Tests.HttpCaller;

namespace Zorvane.Tests;

public sealed class FolderImportTests
{
    const string Ada = "ada@example.org";
    const string Bob = "bob@example.org";
    const string AdasOtherPassword = "battery staple";

    [Fact]
    public async Task An_older_folders_accounts_come_in_once_and_a_twin_address_joins_the_one_here()
    {
        using var data = new TempFolder();
        var older = Path.Combine(data.Path, "server");
        using (var olderServer = new TestServer())
        using (var caller = new HttpCaller(olderServer.Address))
        {
            await caller.Register(Ada);
            await caller.Ask(UpdateDisplayName, new("Bob_1"), await caller.Register(Bob));
            Directory.CreateDirectory(older);
            using var connection = new SqliteConnection($"Data Source={olderServer.DataDirectory}/zorvane.db");
            connection.Open();
            using var copy = connection.CreateCommand();
            copy.CommandText = $"VACUUM INTO '{older}/zorvane.db'";
            copy.ExecuteNonQuery();
            SqliteConnection.ClearPool(connection);
        }

        using var server = new TestServer(onSocket: true);
        using var here = new HttpCaller(server);
        await here.Ask(Register, new(Title, Ada, AdasOtherPassword, false));
        await here.Ask(UpdateDisplayName, new("Bob_1"), await here.Register("carol@example.org"));

        Assert.Equal(BackendErrorCode.InvalidCredentials, await here.TryLogin(Bob, Password));
        Assert.Equal(HttpStatusCode.OK, await Import(server, older));
        Assert.Equal(HttpStatusCode.NotFound, await Import(server, older));
        Assert.True(File.Exists(Path.Combine(older + ".imported", "zorvane.db")));

        // Bob comes in whole but for the nickname that Carol holds here; Ada keeps the password of here, and both wallets.
        var bob = await here.Ask(LoginWithEmail, new(Title, Bob, Password));
        Assert.Null((await here.Ask(GetAccountInfo, new(bob.AccountId), bob)).AccountInfo.TitleInfo.DisplayName);
        Assert.Equal(BackendErrorCode.InvalidCredentials, await here.TryLogin(Ada, Password));
        var ada = await here.Ask(LoginWithEmail, new(Title, Ada, AdasOtherPassword));
        var inventory = await here.Ask(GetInventory, new Nothing(), ada);
        Assert.Equal(Catalog.StarterCurrencies["DM"] * 2, inventory.VirtualCurrency["DM"]);
        Assert.Single(inventory.Inventory!);
    }

    static async Task<HttpStatusCode> Import(TestServer server, string folder)
    {
        using var http = new HttpClient(server.CreateHandler()) { BaseAddress = server.Address };
        using var answer = await http.PostAsync(
            $"{LoopbackServer.ImportPath}?folder={Uri.EscapeDataString(folder)}", content: null, TestContext.Current.CancellationToken);
        return answer.StatusCode;
    }
}
