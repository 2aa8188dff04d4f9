namespace Zorvane.Server;

/// <summary>The opening of a mailed link, or the sending of its form.</summary>
sealed record Visit(string Token, IFormCollection? Form, PageTexts Texts);

/// <summary>Maps the pages behind the mailed links.</summary>
static class PageEndpoints
{
    public static void MapPage(this IEndpointRouteBuilder app, string path, Func<AccountPages, Visit, Task<Page>> serve) =>
        app.MapMethods(path, [HttpMethods.Get, HttpMethods.Post], async context =>
        {
            var (request, response) = (context.Request, context.Response);
            var texts = PageTexts.For(request.Headers.AcceptLanguage.ToString());
            var form = HttpMethods.IsPost(request.Method) ? await ReadFormAsync(request) : null;

            await context.RequestServices.GetRequiredService<DatabaseFile>().Ready;
            var visit = new Visit(request.Query["token"].ToString(), form, texts);
            var page = await serve(context.RequestServices.GetRequiredService<AccountPages>(), visit);

            response.StatusCode = page.Status;
            response.ContentType = "text/html; charset=utf-8";
            response.Headers.CacheControl = "no-store";
            response.Headers.ContentSecurityPolicy = "default-src 'none'; style-src 'unsafe-inline'; frame-ancestors 'none'";
            response.Headers["Referrer-Policy"] = "no-referrer";
            await response.WriteAsync(page.ToHtml(texts));
        });

    static async Task<IFormCollection> ReadFormAsync(HttpRequest request)
    {
        try
        {
            return request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or NotSupportedException)
        {
            return FormCollection.Empty;
        }
    }
}
