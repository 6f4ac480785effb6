namespace Vantorra.Game.Online.Account;

/// <summary>What the address page and the code page each have beside their fields.</summary>
public sealed record AccountForm(Button SendButton, Text ErrorText, Text BusyText);
