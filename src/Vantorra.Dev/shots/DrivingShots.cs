namespace Vantorra.Dev.Shots;

/// <summary>The car at the moments of a drive at which its springs and its body are furthest from rest.</summary>
internal sealed class DrivingShots : IShotGroup
{
    private const string Track = """
        theme Arizona
        speed 140
        clearance 12
        start 120
        loop 15
        straight 80
        kicker 24 angle=25
        gap 30
        straight 150
        goal
        """;

    public string Name => "driving";

    public void Take(Photographer photographer)
    {
        using var player = Player.InLevel(SceneController.FirstLevelIndex, new LevelFile(Name, Track).InPlaceOfFirstLevel());

        // A car decides when it is made whether the quality allows skid marks.
        Quality.Level = photographer.QualityLevel;
        player.WaitForTrack().Car.GotoCheckPoint();
        var car = player.Wait(1f).Car;

        Shoot("1 burnout", player.Hold(Key.W, Key.S).Wait(3.7f));
        Shoot("2 launch", player.Release(Key.S).Wait(0.9f));
        Shoot("3 loop", player.WaitUntil(() => car.Pitch > 50f));
        Shoot("4 flip", player.WaitUntil(() => car.Position.X > 250f && !car.IsAnyWheelOnGround).Hold(Key.A).Wait(0.45f));
        Shoot("5 roof", player.Release(Key.A).WaitUntil(() => car.IsTouchingSomething || car.IsAnyWheelOnGround));
        car.SetDead(FailReason.Crash);
        Shoot("6 wreck", player.Wait(0.4f));

        void Shoot(string name, Player moment) => photographer.Shoot(name, moment.Game.World);
    }
}
