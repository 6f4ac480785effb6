namespace Vantorra.Game.UiShell.Account;

/// <summary>What the address and the code are being asked for.</summary>
public enum VerificationMode
{
    NONE,
    REGISTER,
    LOGIN,
}
