namespace Vantorra.Game.UiShell.Account;

/// <summary>What the address page and the code page each have beside their fields.</summary>
public sealed record AccountForm(Button SendButton, Text ErrorText, Text BusyText);
