namespace Vantorra.Game.LevelUi.Messages;

/// <summary>Fills the fail panel's second line, under the quip, with what to do on the next try.</summary>
public sealed class CrashAdviceText : Component
{
    protected override void OnEnable()
    {
        if (LevelController.InstanceOrNull?.PlayerCar is not { } car)
            return;
        var tips = World.Current.Scenes.FindAll<RoadTip>().Where(tip => tip.HasShown);
        var hasNitro = PlayfabDataManager.Instance.Nitros > 0;
        var death = car.Death;
        var shortOfGoal = LevelPath.InstanceOrNull?.GetDistanceToGoal(death.Position) ?? 0f;
        var crash = new CrashReading(death.Reason, death.Position, death.Upright, death.HitATrain, shortOfGoal);
        Require<Text>().Value = CrashAdvice.For(crash, tips, World.Current.Host.Platform == Platform.PC, hasNitro);
    }
}
