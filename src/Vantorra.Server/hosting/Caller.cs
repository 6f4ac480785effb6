namespace Vantorra.Server.Hosting;

/// <param name="Account">Empty for a call that needs no session.</param>
/// <param name="Address">The address that the call came from, as the rate limits see it.</param>
internal readonly record struct Caller(string Account, string Address);
