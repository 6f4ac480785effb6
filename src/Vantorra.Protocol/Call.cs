namespace Vantorra.Protocol;

/// <summary>One thing that the server does: a JSON request is posted to its path and a JSON reply comes back.</summary>
/// <param name="NeedsSession">The request must carry a login's token, and reaches only that account.</param>
public sealed record Call<TRequest, TReply>(string Path, bool NeedsSession = false);
