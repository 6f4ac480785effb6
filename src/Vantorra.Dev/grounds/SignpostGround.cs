namespace Vantorra.Dev.Grounds;

/// <summary>A drive with what no shipped level shows: a fading text of its own, steady speed lines and a gem offer.</summary>
public sealed class SignpostGround : IProvingGround
{
    public void Build(LevelMetaData level)
    {
        var screen = level.Flat().Object.AddChild("Signs").AsScreen();
        level.Object.Add(new OverrideSpeedlines { Direction = Vector3.Right });
        var sign = screen.Title("").At(0f, 60f).Sized(600f, 70f).Object.Add(new CheckpointTextScript());
        var row = screen.Row().At(0f, -60f).Sized(1160f, 68f);
        row.Button("Announce", onClick: () => sign.SetCustomText("Mind the gap", delay: 2f));
        row.Button("Train start", onClick: sign.ShowTrainStartText);
        row.Button("Gate word", onClick: sign.ShowCheckPointText);
        row.Button("Again", onClick: sign.ShowAnimation);
        var gems = row.Button("Continue", Palette.Pink, () => GameUI.Instance.CheckPointPressed(), Icons.Gem);
        row.Object.Add(new GetMoreContinuesUI { SuccessBonusGemsReplaceAdButton = gems.Object });
    }
}
