using System.Threading.Channels;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Zorvane.Server;

/// <summary>
/// Works off recovery requests after they are answered, so that known and unknown addresses take equally long. An address
/// gets one reset mail within the cool-down, however often it is asked for.
/// </summary>
sealed class RecoveryQueue(
    IServiceScopeFactory scopes, TimeProvider clock, IOptions<AccountOptions> options, ILogger<RecoveryQueue> log)
    : BackgroundService
{
    readonly Channel<string> _addresses = Channel.CreateBounded<string>(1000);

    // Only the one reader below touches it. Keyed by account, so that no stranger's address is kept.
    readonly Dictionary<string, DateTimeOffset> _lastMailed = [];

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
        if (await scope.ServiceProvider.GetRequiredService<UserManager<Account>>().FindByEmailAsync(address) is not { } account)
        {
            log.LogInformation("A password reset was asked for an address that has no account; no mail is sent.");
            return;
        }

        var (now, coolDown) = (clock.GetUtcNow(), options.Value.ResetCoolDown);
        foreach (var (id, mailed) in _lastMailed)
        {
            if (now - mailed >= coolDown) _lastMailed.Remove(id);
        }

        if (_lastMailed.TryGetValue(account.Id, out var last))
        {
            log.LogInformation(
                "Refused a password reset for account {Account}: its last reset mail went out {Seconds:0} s ago, and the cool-down is {CoolDown}.",
                account.Id, (now - last).TotalSeconds, coolDown);
            return;
        }

        if (await scope.ServiceProvider.GetRequiredService<AccountMail>().SendResetAsync(account.Id, account.Email!))
        {
            _lastMailed[account.Id] = now;
            log.LogInformation("Account {Account} was mailed a password reset link; older links no longer work.", account.Id);
        }
    }
}
