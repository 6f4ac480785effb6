using Vantorra.Game.Endless.Screens;

namespace Vantorra.Game.Endless.Lives;

/// <summary>The tank, which empties by the second and is full again for each new car.</summary>
public sealed class EndlessGasManager : Component, ISingle
{
    private const float StandingRoom = 1f; // m

    private float playerStartX;

    public static EndlessGasManager Instance => World.Current.Single<EndlessGasManager>();

    public float GasMaxAmount { get; init; } = 100f; // s
    public float GasCurrent { get; private set; }
    public int GasAmountPrecent => Scalar.RoundToInt(GasCurrent / GasMaxAmount * 100f);

    private float QuarterTank => GasMaxAmount / 4f;

    /// <summary>Draws whether a can shows: never with a nearly full tank, and always with a nearly empty one.</summary>
    internal bool WantsCan() => GasCurrent <= QuarterTank || (GasCurrent <= 3f * QuarterTank && Rng.Range(0, 3) == 0);

    internal void AddGas() => GasCurrent = MathF.Min(GasMaxAmount, GasCurrent + QuarterTank);

    protected override void OnStart()
    {
        GasCurrent = GasMaxAmount;
        LevelController.Instance.OnPlayerCarSet.Listen(this, () => (playerStartX, GasCurrent) = (EndlessRun.CarX, GasMaxAmount));
    }

    protected override void OnFrame()
    {
        if (EndlessRun.Car is { IsAlive: true } car && MathF.Abs(car.Position.X - playerStartX) > StandingRoom)
        {
            GasCurrent = MathF.Max(GasCurrent - Time.Delta, 0f);
            if (GasCurrent == 0f)
                car.SetDead(FailReason.KillZoned);
        }

        EndlessChallengeUiHandler.Instance.UpdateFuel(GasAmountPrecent);
    }
}
