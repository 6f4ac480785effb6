namespace Vantorra.Game.LevelObjects.Carriers;

/// <summary>A trigger on a swing's seat, through which the swing's animation lets go of the car and shoves it off.</summary>
public sealed class SwingForce : Component
{
    private CarController? carInside;

    /// <summary>Its forward axis is the direction of the shove.</summary>
    public required Transform ForceThis { get; init; }

    public float ForceAmount { get; init; } = 1f;

    public ParentCarZone? ParentingZone { get; init; }

    public void AddForceToCar()
    {
        UnparentTheCar();
        carInside.OrNull()?.Push(ForceThis.Forward * ForceAmount);
    }

    public void UnparentTheCar()
    {
        if (carInside.Exists())
            ParentingZone?.ForceUnparent();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Car))
            carInside = Helpers.GetCar(other) ?? carInside;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Car))
            carInside = null;
    }
}
