namespace Vantorra.Game.UiShell.Popups;

/// <summary>What the player is told about a file that could not be read: a brief notice, or, with a title, a popup.</summary>
internal sealed record Telling(string Text, string? Title = null, string? Heading = null)
{
    public bool IsPopup => Title is not null;
}
