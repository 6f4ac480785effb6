namespace Vantorra.Engine.Network;

/// <summary>What came back from the server. The status is 0 when nothing did, and the body then says why.</summary>
public readonly record struct HttpReply(int Status, string Body)
{
    public bool IsSuccess => Status is >= 200 and < 300;
}
