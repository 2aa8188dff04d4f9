using System.Text.Json;
using Zorvane.Protocol;

namespace Zorvane.Engine;

/// <summary>The client of the account backend. Each request ends, in a later frame, in one of its two callbacks.</summary>
public static class Backend
{
    static readonly PerApplication<LoginResult?> Session = new();

    public static bool IsSignedIn => Session.Value is not null;

    /// <summary>The id of the signed-in account.</summary>
    public static string? AccountId => Session.Value?.AccountId;

    public static string TitleId => Application.Current.Options.Setting("Backend:TitleId") ?? BackendRoutes.DefaultTitleId;

    /// <summary>Sends a request as the signed-in account. A <see cref="LoginResult"/> signs its account in.</summary>
    public static void Send<TRequest, TAnswer>(
        BackendRoute<TRequest, TAnswer> route, TRequest request, Action<TAnswer> onAnswer, Action<BackendError> onError)
        where TAnswer : class
    {
        var session = Session.Value;
        Web.PostJson(route.Path, ToJson(request), Finish, session?.Token);

        void Finish(WebCall call)
        {
            if (call.Succeeded && FromJson<TAnswer>(call.Text) is { } answer)
            {
                if (answer is LoginResult login) Replace(login);
                onAnswer(answer);
                return;
            }

            var error = call.CertificateRefused
                ? new(BackendErrorCode.UntrustedServer, call.Error!)
                : FromJson<BackendError>(call.Text)
                    ?? new(BackendErrorCode.NoAnswer, call.Error ?? "The answer is unreadable.");
            if (error.Code == BackendErrorCode.NotSignedIn && Session.Value == session) Session.Value = null;
            onError(error);
        }
    }

    /// <summary>Ends the sign-in here at once, and asks the server to end its token too.</summary>
    public static void SignOut()
    {
        if (Session.Value is not { } session) return;

        Session.Value = null;
        EndOnServer(session);
    }

    // A sign-up signs in too, and the sign-in after it would otherwise leave that token alive on the server for a day.
    static void Replace(LoginResult login)
    {
        var former = Session.Value;
        Session.Value = login;
        if (former is not null && former.Token != login.Token) EndOnServer(former);
    }

    static void EndOnServer(LoginResult session)
    {
        Web.PostJson(BackendRoutes.SignOut.Path, ToJson(new Nothing()), Finish, session.Token);

        // The token then works until it expires; there is nobody left to tell but the log.
        static void Finish(WebCall call)
        {
            if (!call.Succeeded) Log.Warning($"The server did not end the sign-in: {call.Error}");
        }
    }

    /// <summary>A message as it travels.</summary>
    public static string ToJson<T>(T message) => JsonSerializer.Serialize(message, BackendRoutes.Json);

    /// <summary>A message read back from its travelling form, or null when the text is no such message.</summary>
    public static T? FromJson<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, BackendRoutes.Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
