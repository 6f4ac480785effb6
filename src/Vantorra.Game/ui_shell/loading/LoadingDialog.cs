namespace Vantorra.Game.UiShell.Loading;

/// <summary>A dialog of the loading screen.</summary>
public sealed record LoadingDialog(SceneObject Root, Text Title, Text Message, Text ButtonLabel);
