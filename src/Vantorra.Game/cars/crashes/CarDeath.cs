namespace Vantorra.Game.Cars.Crashes;

/// <summary>Ends a car's life, once, with the sights and sounds of what ended it.</summary>
internal sealed class CarDeath(CarController car)
{
    private const float ExplosionScale = 1.5f;
    private const float TireMass = 20f;
    private const float DrownedAngularDrag = 12f;
    private const int CrunchSound = 1;

    public bool IsAlive { get; private set; } = true;

    public bool IsDrowned { get; private set; }

    public bool AreTiresRemoved { get; private set; }

    /// <summary>A wreck blows up once, however it goes on to fall, roll or land in a kill zone.</summary>
    public bool HasExploded { get; private set; }

    /// <summary>What ended the car's life.</summary>
    public FailReason Reason { get; private set; }

    /// <summary>Where the car was when it died.</summary>
    public Vector3 Position { get; private set; }

    /// <summary>How far the car's roof faced up when it died: 1 on its wheels, 0 on its side, -1 on its roof.</summary>
    public float Upright { get; private set; }

    /// <summary>It drove into a train.</summary>
    public bool HitATrain { get; private set; }

    private static SoundController Sounds => SoundController.Instance;

    public void SetDead(FailReason reason, bool hitATrain = false)
    {
        var level = LevelController.Instance;
        if (!IsAlive || (car.IsPlayer && level.GameResult == GameResult.Victory))
            return;
        IsAlive = false;
        (Reason, Position, Upright, HitATrain) = (reason, car.Position, car.Transform.Up.Y, hitATrain);
        if (car.IsPlayer)
        {
            level.SetPlayerDead(reason);
        }
        else
        {
            level.SetNonPlayerCarDead(car);
        }

        Show(reason);
        car.OnCarDied.Raise();
        if (car.IsTournamentAiCar)
            car.CallLater(Rng.Range(1f, 3f), car.GotoCheckPoint);
    }

    public void Drown(float drag, bool kills)
    {
        IsDrowned = true;
        (car.RB.Drag, car.RB.AngularDrag) = (drag, DrownedAngularDrag);
        if (kills)
            SetDead(Sea.DeathIn(drag));
    }

    public void PlayExplosion()
    {
        if (HasExploded)
            return;
        HasExploded = true;
        ObjectPool.Instance.SetExplosion(car.Position, ExplosionScale);
        SeverTires();
        Sounds.PlayCarExplosionSound();
    }

    private void Show(FailReason reason)
    {
        switch (reason)
        {
            case FailReason.Crash:
                PlayExplosion();
                Wreck();
                break;
            case FailReason.Spikes:
                car.Hold.SetConstraints(AxisLocks.None);
                Sounds.PlayCrashSound(CrunchSound);
                break;
            case FailReason.KillZoned when LevelController.Instance.Theme == Theme.Arizona:
                Sounds.PlayWindBlowingSound();
                break;
            case FailReason.Squeezed:
                PlayExplosion();
                break;
            case FailReason.Electrified:
                car.CarEffects.SetElectricityDeathEffect();
                Sounds.PlayElectricDeathSound();
                Wreck();
                break;
            case FailReason.CircleSaw:
                Sounds.PlayCrashSound(CrunchSound);
                Wreck();
                break;
        }
    }

    private void Wreck()
    {
        SeverTires();
        car.Hold.SetConstraints(AxisLocks.None);
        car.CarMeshCollider?.Enabled = true;
    }

    private void SeverTires()
    {
        if (AreTiresRemoved)
            return;
        AreTiresRemoved = true;
        foreach (var wheel in car.WheelModels)
            SeveredTire.Throw(wheel.Object, TireMass, car.Tuning.SeverTireForce);
    }
}
