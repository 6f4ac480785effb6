namespace Vantorra.Server.Hosting;

/// <summary>Who sent a call.</summary>
/// <param name="Account">Empty for a call that needs no session.</param>
internal readonly record struct Caller(string Account, HttpContext Context)
{
    /// <summary>The address that the call came from, as the rate limits see it.</summary>
    public string Address => CallRouter.AddressOf(Context);
}
