namespace Vantorra.Game.Rewards.Offers;

/// <summary>Shows the tickets or nitros that the player is given.</summary>
public sealed class ReceivedPopup : Popup
{
    public required Text TitleLabel { get; init; }

    public required Text ExtraAmountLabel { get; init; }

    public required Text BodyLabel { get; init; }

    /// <summary>Raised however it is closed, so that the back key cannot cost a gift.</summary>
    internal Signal Confirm { get; } = new();

    public override void Close()
    {
        base.Close();
        Confirm.Raise();
    }

    internal void Setup(int amount, string title, string body) =>
        (ExtraAmountLabel.Value, TitleLabel.Value, BodyLabel.Value) = ($"x{amount}", title, body);
}
