namespace Zorvane.Server;

/// <summary>Ends a web request with an error that the caller is told.</summary>
sealed class Refusal(BackendErrorCode code, string message) : Exception(message)
{
    /// <summary>What the server's log adds to the message, which the caller does not learn; never a secret.</summary>
    public string? Detail { get; init; }

    public static void Unless(bool isValid, string message)
    {
        if (!isValid) throw new Refusal(BackendErrorCode.InvalidRequest, message);
    }

    public void Log(HttpContext context, ILogger log) => log.LogInformation(
        "Refused {Path} from {Address}: {Reason}", context.Request.Path.Value, context.Connection.RemoteIpAddress,
        Detail is null ? Message : $"{Message} {Detail}");

    public Task WriteAsync(HttpContext context)
    {
        context.Response.StatusCode = code switch
        {
            BackendErrorCode.InvalidCredentials or BackendErrorCode.NotSignedIn => StatusCodes.Status401Unauthorized,
            BackendErrorCode.NotYourAccount => StatusCodes.Status403Forbidden,
            BackendErrorCode.AccountExists or BackendErrorCode.NameTaken => StatusCodes.Status409Conflict,
            BackendErrorCode.TooManyRequests => StatusCodes.Status429TooManyRequests,
            BackendErrorCode.MailNotSent => StatusCodes.Status503ServiceUnavailable,
            BackendErrorCode.CannotStore => StatusCodes.Status507InsufficientStorage,
            _ => StatusCodes.Status400BadRequest,
        };
        return context.Response.WriteAsJsonAsync(new BackendError(code, Message), BackendRoutes.Json);
    }
}
