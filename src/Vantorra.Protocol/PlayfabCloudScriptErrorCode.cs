namespace Vantorra.Protocol;

/// <summary>What a script answers in place of its result. The names go into the analytics as they are.</summary>
public enum PlayfabCloudScriptErrorCode
{
    InvalidArgumets,
    IllegalOperation,
    NotEnoughMoney,
    ApiError,
}
