/*
 * Runs each POST call through one sequence: find the session's account, read the JSON body within
 * its limit, run the answer and write the reply as JSON. Map is MapFrom for answers that need only
 * the account id. Answers report trouble by throwing: a RefusedException or DbException ends up in
 * Refuse, which writes status and body. GET calls use only the reply step, with no session, body
 * or exception handling around them.
 */
using System.Data.Common;
using System.Text.Json;
using Microsoft.AspNetCore.Http.Features;

namespace Vantorra.Server.Hosting;

/// <summary>Does what every call needs: checks the session, limits and reads the body, and writes the reply or the refusal.</summary>
internal sealed class CallRouter(WebApplication app, Sessions sessions)
{
    public const int SmallBody = 4 << 10; // bytes
    /// <summary>
    /// 512 &lt;&lt; 10 is 524,288 bytes; SmallBody is 4,096.
    /// </summary>
    public const int LargeBody = 512 << 10;

    private readonly StoreHealth health = new(app.Logger);

    /// <param name="answer">Gets the request and, if the call needs a session, the caller's account id.</param>
    public IEndpointConventionBuilder Map<TRequest, TReply>(
        Call<TRequest, TReply> call, Func<TRequest, string, Task<TReply>> answer, int largestBody = SmallBody) =>
        MapFrom(call, (request, caller) => answer(request, caller.Account), largestBody);

    /// <param name="answer">Gets the request, and who sent it.</param>
    public IEndpointConventionBuilder MapFrom<TRequest, TReply>(
        Call<TRequest, TReply> call, Func<TRequest, Caller, Task<TReply>> answer, int largestBody = SmallBody) =>
        app.MapPost(call.Path, async context =>
        {
            try
            {
                // The session comes before the body, so a caller without one is refused before any
                // JSON is parsed.
                var account = call.NeedsSession ? await sessions.AccountOf(context.Request.Headers.Authorization) : "";
                var caller = new Caller(account, context);
                await Reply(context, await answer(await Read<TRequest>(context, largestBody), caller));
            }
            catch (RefusedException refused)
            {
                await Refuse(context, refused);
            }
            catch (DbException failure)
            {
                await Refuse(context, health.Failed(failure));
            }
        });

    public IEndpointConventionBuilder MapGet<TReply>(string path, Func<HttpRequest, TReply> answer) =>
        app.MapGet(path, context => Reply(context, answer(context.Request)));

    public static Task Refuse(HttpContext context, RefusedException refused)
    {
        // The status must be set before Reply writes, since the headers leave with the first bytes
        // of the body.
        context.Response.StatusCode = refused.Status;
        return Reply(context, refused.Refusal);
    }

    /// <summary>Says why a request that matched no call was turned away, as every other refusal does.</summary>
    public static Task RefuseUnrouted(HttpContext context)
    {
        var request = context.Request;
        var refusal = context.Response.StatusCode switch
        {
            StatusCodes.Status404NotFound => $"There is no call at {request.Path}.",
            StatusCodes.Status405MethodNotAllowed => $"{request.Path} is not called with {request.Method}.",
            _ => null,
        };
        // Other statuses keep their empty body.
        return refusal is null ? Task.CompletedTask : Reply(context, new Refusal(ErrorCode.InvalidRequest, refusal));
    }

    /// <summary>
    /// Callers whose connection has no remote address get "" and so share one rate limit.
    /// </summary>
    public static string AddressOf(HttpContext context) => context.Connection.RemoteIpAddress?.ToString() ?? "";

    private static Task Reply<T>(HttpContext context, T reply) => context.Response.WriteAsJsonAsync(reply, Wire.Json);

    private static async Task<T> Read<T>(HttpContext context, int largestBody)
    {
        // The limit has to be set before the first read; once reading has begun the server no
        // longer lets it change.
        context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = largestBody;
        try
        {
            // A body of just null deserializes to null. Throwing here sends it down the same path
            // as malformed JSON, and having no path it is reported at "$".
            return await JsonSerializer.DeserializeAsync<T>(context.Request.Body, Wire.Json) ?? throw new JsonException();
        }
        catch (JsonException exception)
        {
            throw new RefusedException(ErrorCode.InvalidRequest, $"The request is not a {typeof(T).Name} (at {exception.Path ?? "$"}).");
        }
        catch (BadHttpRequestException exception)
        {
            // The server reports an oversized body while it is being read, with status 413; other
            // bad requests, such as a body cut short, become InvalidRequest.
            var isTooLarge = exception.StatusCode == StatusCodes.Status413PayloadTooLarge;
            throw new RefusedException(isTooLarge ? ErrorCode.TooLarge : ErrorCode.InvalidRequest, exception.Message);
        }
    }
}
