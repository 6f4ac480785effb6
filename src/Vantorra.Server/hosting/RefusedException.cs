/*
 * Carries a refusal from the place where a rule fails up to CallRouter, which sends Refusal as the
 * body and Status as the HTTP status.
 */
namespace Vantorra.Server.Hosting;

/// <summary>Ends a request with a 4xx status (503 when the database fails), and undoes whatever its transaction has written.</summary>
internal sealed class RefusedException(ErrorCode code, string message) : Exception(message)
{
    public Refusal Refusal { get; } = new(code, message);

    /// <summary>
    /// A code without an arm of its own, such as InvalidRequest, answers 400.
    /// </summary>
    public int Status => Refusal.Code switch
    {
        ErrorCode.NotAuthenticated => StatusCodes.Status401Unauthorized,
        ErrorCode.NotAllowed => StatusCodes.Status403Forbidden,
        ErrorCode.AccountNotFound => StatusCodes.Status404NotFound,
        ErrorCode.AccountAlreadyLinked => StatusCodes.Status409Conflict,
        ErrorCode.TooLarge => StatusCodes.Status413PayloadTooLarge,
        ErrorCode.TooManyRequests => StatusCodes.Status429TooManyRequests,
        ErrorCode.Unavailable => StatusCodes.Status503ServiceUnavailable,
        _ => StatusCodes.Status400BadRequest,
    };

    /// <summary>
    /// The message reaches the client, so it should suit a player's eyes. Callers build it even
    /// when the check passes.
    /// </summary>
    public static void Unless(bool isValid, string message)
    {
        if (!isValid)
            throw new RefusedException(ErrorCode.InvalidRequest, message);
    }
}
