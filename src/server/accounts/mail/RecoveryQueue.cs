using System.Threading.Channels;
using Microsoft.AspNetCore.Identity;

namespace Zorvane.Server;

/// <summary>Works off recovery requests after they are answered, so that known and unknown addresses take equally long.</summary>
sealed class RecoveryQueue(IServiceScopeFactory scopes, ILogger<RecoveryQueue> log) : BackgroundService
{
    readonly Channel<string> _addresses = Channel.CreateBounded<string>(1000);

    public bool TryAdd(string address) => _addresses.Writer.TryWrite(address);

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        await foreach (var address in _addresses.Reader.ReadAllAsync(stoppingToken))
        {
            try
            {
                await RecoverAsync(address);
            }
            catch (Exception exception)
            {
                log.LogError(exception, "A recovery request failed.");
            }
        }
    }

    async Task RecoverAsync(string address)
    {
        await using var scope = scopes.CreateAsyncScope();
        if (await scope.ServiceProvider.GetRequiredService<UserManager<Account>>().FindByEmailAsync(address) is { } account)
            await scope.ServiceProvider.GetRequiredService<AccountMail>().SendResetAsync(account.Id, account.Email!);
    }
}
