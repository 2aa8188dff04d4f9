namespace Zorvane.Server;

/// <summary>Ends a web request with an error that the caller is told.</summary>
sealed class Refusal(BackendErrorCode code, string message) : Exception(message)
{
    public static void Unless(bool isValid, string message)
    {
        if (!isValid) throw new Refusal(BackendErrorCode.InvalidRequest, message);
    }

    public Task WriteAsync(HttpContext context)
    {
        context.Response.StatusCode = code switch
        {
            BackendErrorCode.InvalidCredentials or BackendErrorCode.NotSignedIn => StatusCodes.Status401Unauthorized,
            BackendErrorCode.NotYourAccount => StatusCodes.Status403Forbidden,
            BackendErrorCode.AccountExists or BackendErrorCode.NameTaken => StatusCodes.Status409Conflict,
            BackendErrorCode.TooManyRequests => StatusCodes.Status429TooManyRequests,
            BackendErrorCode.MailNotSent => StatusCodes.Status503ServiceUnavailable,
            _ => StatusCodes.Status400BadRequest,
        };
        return context.Response.WriteAsJsonAsync(new BackendError(code, Message), BackendRoutes.Json);
    }
}
