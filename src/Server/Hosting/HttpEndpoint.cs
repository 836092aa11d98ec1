/*
 * Matches each request by method and path, has the GameApi answer it, and sends the answer back as
 * JSON. Serve chooses the branch and does all the writing, while RunAction only reads the form and
 * returns a Reply. Refusals and successes therefore leave through the same lines, with the same
 * headers.
 */
using System.Text;
using LanternRoad.Server.Api;
using Microsoft.AspNetCore.Http;

namespace LanternRoad.Server.Hosting;

/// <summary>Carries HTTP requests to a <see cref="GameApi"/> and its replies back.</summary>
internal sealed class HttpEndpoint(GameApi api)
{
    /// <summary>
    /// Only quoted here, in the 413 reply. Reading stops when the web server raises its own 413
    /// exception, so its limit must agree with this number.
    /// </summary>
    public const int MaxBodyBytes = 256 * 1024;

    private const string FormType = "application/x-www-form-urlencoded";

    public async Task Serve(HttpContext context)
    {
        var request = context.Request;
        // The order of the arms matters: PUT on ActionPath must meet the 405 arm before the
        // catch-all 404.
        var reply = (request.Method, request.Path.Value) switch
        {
            ("GET", GameApi.ConfigPath) => api.GetConfig(request.Query["token"], $"{request.Scheme}://{request.Host}"),
            ("POST", GameApi.ActionPath) => await RunAction(request),
            (_, GameApi.ConfigPath or GameApi.ActionPath) => Reply.Error(405, "Wrong HTTP method"),
            _ => Reply.Error(404, "No such address"),
        };

        // Encoded first because ContentLength counts bytes, not characters: "é" takes two.
        var body = Encoding.UTF8.GetBytes(reply.Body);
        context.Response.StatusCode = reply.HttpStatus;
        context.Response.ContentType = "application/json; charset=utf-8";
        context.Response.ContentLength = body.Length;
        context.Response.Headers.CacheControl = "no-store";
        await context.Response.Body.WriteAsync(body);
    }

    private async Task<Reply> RunAction(HttpRequest request)
    {
        // HasFormContentType also accepts multipart forms, which the second test turns away. It
        // compares a prefix so that "; charset=utf-8" may follow.
        if (!request.HasFormContentType || !request.ContentType!.StartsWith(FormType, StringComparison.OrdinalIgnoreCase))
        {
            return Reply.Error(415, $"The body must be {FormType}");
        }

        IFormCollection form;
        try
        {
            form = await request.ReadFormAsync();
        }
        catch (BadHttpRequestException error) when (error.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            return Reply.Error(413, $"The body is larger than {MaxBodyBytes} bytes");
        }
        catch (Exception error) when (error is InvalidDataException or IOException or NotSupportedException)
        {
            return Reply.Error(400, "The body is not a readable form");
        }

        // ToString would join repeated values with a comma, so a repeated field is refused before
        // the dictionary is built.
        return form.Any(field => field.Value.Count > 1)
            ? Reply.Error(400, "A field is given more than once")
            : api.Handle(form.ToDictionary(field => field.Key, field => field.Value.ToString()));
    }
}
