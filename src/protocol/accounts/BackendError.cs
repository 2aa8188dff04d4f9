namespace Zorvane.Protocol;

/// <summary>Why a request to the backend failed. The message is meant for the log and holds nothing secret.</summary>
public sealed record BackendError(BackendErrorCode Code, string Message)
{
    public override string ToString() => $"{Code} ({(int)Code}): {Message}";
}

/// <summary>The kinds of failure.</summary>
public enum BackendErrorCode
{
    /// <summary>Set by the client when no readable answer came.</summary>
    NoAnswer = 0,

    /// <summary>Set by the client when it did not trust the server's certificate, and so sent nothing.</summary>
    UntrustedServer = -1,
    InvalidRequest = 1,
    InvalidCredentials = 2,
    NotSignedIn = 3,
    NotYourAccount = 4,
    AccountExists = 5,
    TooManyRequests = 6,
    MailNotSent = 7,

    /// <summary>The server could not store what it was sent: its disk is full.</summary>
    CannotStore = 8,
    NameTaken = 1058,
    NameProfane = 1234,
}
