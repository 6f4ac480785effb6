namespace Vantorra.Game.Rewards.Seasons;

/// <summary>A season's card in the store, and the popup that follows its claim.</summary>
public sealed record SeasonalPack(
    GlobalSettings.SeasonalEvent Season, SceneObject Card, Template<LimitedTimeFreeOfferPopUp> Popup);
