namespace Vantorra.Game.Core.Assets;

/// <summary>A few words shown for a moment at a place on the screen.</summary>
public interface IInfoText
{
    /// <param name="position">In pixels.</param>
    void SetText(string text, Vector2 position, float? showTime = null);
}
