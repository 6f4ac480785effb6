
using Vantorra.Game.Endless.Challenges;
using Vantorra.Game.Endless.SetPieces;

namespace Vantorra.Game.Endless.Screens;

/// <summary>The row of one challenge, on the endless road and in second rounds.</summary>
public sealed class EndlessChallengeUI : Component
{
    private bool wasCompleted;

    public required EndlessChallengeDataSO Data { get; init; }

    /// <summary>One for each trick that the row can show.</summary>
    public required IReadOnlyList<EndlessChallengeIconSlider> IconSliders { get; init; }

    public required Text ChallengeNameText { get; init; }

    public void SetUpNewChallenge(challenge shown)
    {
        for (var i = 0; i < IconSliders.Count; i++)
        {
            IconSliders[i].Object.SetActive(i < shown.Tricks.Count);
            if (i < shown.Tricks.Count)
                IconSliders[i].SetUpForNewChallenge(shown.Tricks[i]);
        }

        ChallengeNameText.Value = shown.Tricks is [var only] ? Data.GetNameByChallengeType(only.Type) : "Combo challenge";
        UpdateEndlessChallengeUI(shown, hideText: true);
    }

    /// <param name="hideText">Whether what is done loses its words.</param>
    public void UpdateEndlessChallengeUI(challenge shown, bool hideText)
    {
        for (var i = 0; i < Math.Min(IconSliders.Count, shown.Tricks.Count); i++)
        {
            IconSliders[i].ShowAmount(shown.Tricks[i]);
            IconSliders[i].SetIsComplete(shown.Tricks[i].Completed, hideText);
        }

        ChallengeNameText.Object.SetActive(!(hideText && shown.IsChallengeDone));
        if (!shown.IsChallengeDone || wasCompleted)
            return;
        wasCompleted = true;
        LevelController.Instance.Cues.OnNotice.Raise(Data.EndlessChallengePartCompletedString);
        SoundController.Instance.PlayEndlessChallengePartCompletedSound();
    }

    /// <summary>A speed trick's bar shows the speed, and is half full at the one asked for.</summary>
    public void UpdateSlider(EndlessTrick trick)
    {
        if (trick.Completed)
            return;
        var fraction = trick.Type == challengeType.speed && EndlessRun.Car is { } car
            ? car.Velocity.Length() / (2f * EndlessChallengeManager.Instance.SpeedChallengeSpeed)
            : trick.Progress01;
        for (var i = 0; i < IconSliders.Count; i++)
            IconSliders[i].UpdateSlider(fraction);
    }

    public void ResetForNewChallenge() => wasCompleted = false;

    /// <summary>Every row that is showing says so; the banner drops the copies.</summary>
    public void OnBiomeChange() => LevelController.Instance.Cues.OnBanner.Raise(
        $"New {Data.EndlessBiomeGenericName} reached",
        Data.EndlessBiomeNames[(int)SpecialLevelPartsHandler.Instance.CurrentEndlessBiome]);

    // The display outlives the endless road, so each run's road is listened to while the row is shown in it.
    protected override void OnEnable() => SpecialLevelPartsHandler.InstanceOrNull?.OnBiomeChange.ListenWhileEnabled(this, OnBiomeChange);
}
