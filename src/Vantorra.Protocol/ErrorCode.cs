namespace Vantorra.Protocol;

/// <summary>Why a call failed. The game itself reports the first two.</summary>
public enum ErrorCode
{
    ConnectionError = 1,
    UnreadableReply = 2,
    InvalidRequest = 1000,
    AccountNotFound = 1001,
    AccountAlreadyLinked = 1011,
    NotAuthenticated = 1100,
    NotAllowed = 1101,
    TooLarge = 1102,
    TooManyRequests = 1103,
    Unavailable = 1104,
}
