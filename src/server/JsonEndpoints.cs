using System.Text.Json;

namespace Zorvane.Server;

/// <summary>Maps posts that carry JSON and need the database.</summary>
static class JsonEndpoints
{
    /// <summary>
    /// Hands the parsed body to a service. A malformed body, or a <see cref="Refusal"/>, gets a 4xx answer, and a write that
    /// found the disk full a 507 that says so.
    /// </summary>
    public static IEndpointConventionBuilder MapJson<TService, TRequest, TAnswer>(
        this IEndpointRouteBuilder app, BackendRoute<TRequest, TAnswer> route, Func<TService, TRequest, Task<TAnswer>> serve)
        where TService : notnull => app.MapPost(route.Path, async context =>
    {
        try
        {
            var request = await ReadAsync<TRequest>(context.Request);
            await context.RequestServices.GetRequiredService<DatabaseFile>().Ready;
            var answer = await serve(context.RequestServices.GetRequiredService<TService>(), request);
            await context.Response.WriteAsJsonAsync(answer, BackendRoutes.Json);
        }
        catch (Refusal refusal)
        {
            refusal.Log(context, context.RequestServices.GetRequiredService<ILogger<Refusal>>());
            await refusal.WriteAsync(context);
        }
        catch (BadHttpRequestException exception)
        {
            context.Response.StatusCode = exception.StatusCode;
        }
        catch (Exception exception) when (context.RequestServices.GetRequiredService<StorageHealth>().IsFull(exception))
        {
            var refusal = new Refusal(BackendErrorCode.CannotStore, StorageHealth.CannotStore) { Detail = exception.GetBaseException().Message };
            refusal.Log(context, context.RequestServices.GetRequiredService<ILogger<Refusal>>());
            await refusal.WriteAsync(context);
        }
    }).ForTheGameOnly();

    static async Task<T> ReadAsync<T>(HttpRequest request)
    {
        // Demanding the type keeps the pages of other sites from posting to a server on the player's machine.
        Refusal.Unless(request.HasJsonContentType(), "The body must be JSON.");
        try
        {
            return await JsonSerializer.DeserializeAsync<T>(request.Body, BackendRoutes.Json) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw new Refusal(BackendErrorCode.InvalidRequest, "The body is not the message that this address takes.");
        }
    }
}
