/*
 * Works in two stages around the turning of the ramp. Lay picks places along the walk while the
 * ramp still points along world forward, and the Create methods later turn those places with the
 * ramp and put templates there. Without Lay the rows are empty and nothing is created.
 */
namespace Vantorra.Game.Track.Ramps;

/// <summary>Lays a ramp's coins on its deck and its arrows beside it.</summary>
internal sealed class RampExtras
{
    private readonly RampCreator ramp;
    private readonly CoinParameters coins;
    private readonly ArrowParameters arrows;
    private readonly SpacedRow coinRow, arrowRow;

    public RampExtras(RampCreator ramp)
    {
        this.ramp = ramp;
        (coins, arrows) = (ramp.Extras.Coins ?? new(), ramp.Extras.Arrows ?? new());
        // A row that is switched off gets a count of zero, so it finds no places and its Create
        // method returns at once.
        coinRow = new SpacedRow(coins.AddCoins ? coins.NumberOfCoins : 0, coins.StartPosition01, coins.DistanceBetweenCoins);
        arrowRow = new SpacedRow(
            arrows.CreateArrows ? arrows.NumberOfArrows : 0, arrows.StartPosition01, arrows.DistanceBetweenArrows);
    }

    public void Lay(CentreWalk walk)
    {
        arrowRow.Lay(walk);
        coinRow.Lay(walk);
    }

    /// <param name="turn">How the ramp has been turned about its position since it was walked.</param>
    public void CreateArrows(Quaternion turn)
    {
        if (arrowRow.Places.Count == 0)
            return;
        var template = ramp.RampData.GetArrowPrefab(arrows.Type);
        var parent = ramp.Object.AddChild("Arrows");
        var lift = HeightOf(template) / 2f + arrows.Offset.Y;
        // With a deck 4 m wide, a kerb of 0.5 and an offset of 0.3, the arrows stand 2.8 m left of
        // the centre line.
        var aside = ramp.RampParams.Width / 2f + ramp.BorderParams.Width + arrows.Offset.X;
        var sign = arrows.ReverseArrowDirection ? -1f : 1f;

        foreach (var place in arrowRow.Places)
        {
            var position = Turned(place.Point + place.Up * lift - place.Right * aside, turn);
            // Reversing negates both directions, which amounts to a half turn about the sideways
            // axis.
            template.Instantiate(position, turn * Quaternion.LookRotation(place.Heading * sign, place.Up * sign), parent);
        }
    }

    /// <inheritdoc cref="CreateArrows"/>
    public void CreateCoins(Quaternion turn)
    {
        if (coinRow.Places.Count == 0)
            return;
        var template = ramp.RampData.CoinPrefab;
        var registry = RampCoins.Of(ramp);
        var lift = HeightOf(template) / 2f + coins.OffsetY;

        // The coins hang under the registry and not under the ramp, so RampCreator clears them
        // through RemoveCoins before a rebuild.
        registry.AddCoins(ramp, coinRow.Places.ConvertAll(place => template.Instantiate(
            Turned(
                place.Point + place.Up * lift, turn), turn * Quaternion.LookRotation(place.Heading, place.Up), registry.Object)));
    }

    /// <summary>
    /// Takes the tallest single bounds, not their joint height, and zero when there are none.
    /// </summary>
    private static float HeightOf(Template template) => RenderedBounds.Of(template).Select(b => b.Size.Y).DefaultIfEmpty().Max();

    /// <summary>
    /// Turns about the ramp's position, which itself stays put.
    /// </summary>
    private Vector3 Turned(Vector3 point, Quaternion turn) => ramp.Transform.Position + turn * (point - ramp.Transform.Position);
}
