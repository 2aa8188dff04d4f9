/*
 * Sends JSON requests to the server and turns each reply into what a test wants to check. Ask,
 * ErrorOf and StatusOf share Post, which builds and sends the request, and differ only in how they
 * read the response: as a typed answer, as a refusal code or as a bare status. Register, TryLogin
 * and IsConfirmed are built on the first two. Calls that need a player pass in the LoginResult of
 * an earlier one, as no login is kept here.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text;
using Zorvane.Protocol;

namespace Zorvane.Tests;

/// <summary>Talks to the server over plain HTTP, without the game.</summary>
sealed class HttpCaller(Uri server, HttpMessageHandler? handler = null) : IDisposable
{
    public const string Title = BackendRoutes.DefaultTitleId;
    /// <summary>
    /// Register uses this for each account, so a test logs in with the same constant.
    /// </summary>
    public const string Password = "correct horse";

    /// <summary>
    /// The client owns its handler, so Dispose also disposes one passed to the constructor.
    /// </summary>
    readonly HttpClient _http = new(handler ?? new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server };

    public HttpCaller(TestServer server)
        : this(server.Address, server.CreateHandler())
    {
    }

    public Task<LoginResult> Register(string email) => Ask(BackendRoutes.Register, new(Title, email, Password, false));

    public async Task<BackendErrorCode?> TryLogin(string email, string password) =>
        await ErrorOf(BackendRoutes.LoginWithEmail, new(Title, email, password));

    public async Task<bool> IsConfirmed(LoginResult login) =>
        (await Ask(BackendRoutes.GetReadOnlyData, new(["email"]), login)).Data!["email"] == "true";

    public async Task<TAnswer> Ask<TRequest, TAnswer>(
        BackendRoute<TRequest, TAnswer> route, TRequest request, LoginResult? login = null)
    {
        using var response = await Post(route.Path, Backend.ToJson(request), login);
        // A refusal throws HttpRequestException here; use ErrorOf when a refusal is expected.
        return (await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<TAnswer>())!;
    }

    /// <summary>The code of the refusal, or none when the request succeeded.</summary>
    public async Task<BackendErrorCode?> ErrorOf<TRequest, TAnswer>(
        BackendRoute<TRequest, TAnswer> route, TRequest request, LoginResult? login = null)
    {
        using var response = await Post(route.Path, Backend.ToJson(request), login);
        return response.IsSuccessStatusCode ? null : (await response.Content.ReadFromJsonAsync<BackendError>())!.Code;
    }

    /// <param name="forwardedFor">What the request claims, as if a proxy had forwarded it, to be the client's address.</param>
    public async Task<HttpStatusCode> StatusOf(string path, string json, string? forwardedFor = null)
    {
        // The JSON goes out exactly as given, so a test can send a body that no request type would
        // produce.
        using var response = await Post(path, json, login: null, forwardedFor);
        return response.StatusCode;
    }

    public Task<string> Read(Uri page) => _http.GetStringAsync(page);

    public void Dispose() => _http.Dispose();

    async Task<HttpResponseMessage> Post(string path, string json, LoginResult? login, string? forwardedFor = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path);
        request.Content = new StringContent(json, Encoding.UTF8, "application/json");
        if (login is not null) request.Headers.Authorization = new("Bearer", login.Token);
        if (forwardedFor is not null) request.Headers.Add("X-Forwarded-For", forwardedFor);
        // Awaited rather than returned as a task, since the request would otherwise be disposed
        // while still being sent. The caller disposes the response.
        return await _http.SendAsync(request);
    }
}
