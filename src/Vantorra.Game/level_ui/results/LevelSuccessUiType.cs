namespace Vantorra.Game.LevelUi.Results;

/// <summary>The kinds of result. A second round has the kind of its level, but a panel of its own.</summary>
public enum LevelSuccessUiType
{
    COINS_AND_TIME,
    TRAIN_RACING,
    RACING,
    CUP,
    ENDLESS,
    HARD_LEVEL,
}
