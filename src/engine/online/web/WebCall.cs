namespace Zorvane.Engine;

/// <summary>A web request and its answer. Disposing it gives the request up, and nobody is called back.</summary>
public sealed class WebCall : IDisposable
{
    readonly CancellationTokenSource _givenUp = new();

    internal WebCall() { }

    public bool IsDone { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public int Status { get; private set; }

    /// <summary>The answer's body, whatever its status.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Whether the request failed because the server's certificate was not trusted.</summary>
    public bool CertificateRefused { get; private set; }

    /// <summary>What went wrong. It never holds the address, which may be a secret.</summary>
    public string? Error { get; private set; }

    internal CancellationToken GivenUp => _givenUp.Token;

    public void Dispose() => _givenUp.Cancel();

    internal void Finish(WebAnswer answer, Action<WebCall>? onDone)
    {
        if (GivenUp.IsCancellationRequested) return;

        (Status, Text, Error, CertificateRefused) = (answer.Status, answer.Text, answer.Error, answer.CertificateRefused);
        IsDone = true;
        onDone?.Invoke(this);
    }
}

readonly record struct WebAnswer(string? Error, int Status = 0, string Text = "", bool CertificateRefused = false);
