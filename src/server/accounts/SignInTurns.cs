namespace Zorvane.Server;

/// <summary>Makes the attempts on one login take turns. Simultaneous guesses would otherwise count as one failure.</summary>
sealed class SignInTurns
{
    readonly SemaphoreSlim[] _gates = [.. Enumerable.Range(0, 64).Select(_ => new SemaphoreSlim(1))];

    public async Task<IDisposable> TakeAsync(string login)
    {
        var gate = _gates[(uint)login.GetHashCode() % _gates.Length];
        await gate.WaitAsync();
        return new Turn(gate);
    }

    sealed class Turn(SemaphoreSlim gate) : IDisposable
    {
        public void Dispose() => gate.Release();
    }
}
