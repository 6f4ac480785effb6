/*
 * Requests a photo only when the car or its parts differ from the last request. Renew notes the
 * wanted look at once, before the photo exists, so asking again meanwhile does not queue it twice.
 * The sprites arrive in callbacks, and each one that is replaced or comes too late is discarded
 * here.
 */
using Vantorra.Game.Competition.Drives;

namespace Vantorra.Game.Competition.DailyRaces;

/// <summary>The pictures of the player's car and of a day's three opponents, taken one after another.</summary>
internal sealed class DailyCarPhotos(Signal onPlayerCarSpriteChanged)
{
    private readonly Sprite?[] opponentSprites = new Sprite?[DailySchedule.RacesPerDay];
    private readonly PlayerProfile?[] opponentsShown = new PlayerProfile?[DailySchedule.RacesPerDay];
    private PlayerProfile? playerShown;

    public Sprite? PlayerCarSprite { get; private set; }

    public IReadOnlyList<Sprite?> OpponentCarSprites => opponentSprites;

    public void TakePlayerIfChanged()
    {
        // Without a studio Renew is not reached, so the look is not noted and a later call tries
        // again.
        if (TakeCarPhoto.InstanceOrNull is not { } studio || !Renew(ref playerShown, PlayerProfile.Local))
            return;
        studio.TakePhoto(playerShown.Car, playerShown.PartsOverDefaults(), sprite =>
        {
            // The player's old picture stays until the new one is ready; an opponent's is removed
            // at once, as it may show someone else's car.
            TakeCarPhoto.Discard(PlayerCarSprite);
            PlayerCarSprite = sprite;
            onPlayerCarSpriteChanged.Raise();
        });
    }

    public void TakeOpponentIfChanged(int position, PlayerProfile opponent)
    {
        if (TakeCarPhoto.InstanceOrNull is not { } studio || !Renew(ref opponentsShown[position], opponent))
            return;
        TakeCarPhoto.Discard(opponentSprites[position]);
        opponentSprites[position] = null;
        studio.TakePhoto(opponent.Car, opponent.PartsOverDefaults(), sprite =>
        {
            // A card whose opponent changed while this photo waited its turn wants the later one.
            if (!Looks(opponentsShown[position], opponent))
            {
                TakeCarPhoto.Discard(sprite);
                return;
            }

            // The place may be filled already: if looks A, B and A are requested in turn, both
            // photos of A pass the check above, and the second replaces the first.
            TakeCarPhoto.Discard(opponentSprites[position]);
            opponentSprites[position] = sprite;
        });
    }

    private static bool Renew([System.Diagnostics.CodeAnalysis.NotNull] ref PlayerProfile? shown, PlayerProfile wanted)
    {
        var hasChanged = !Looks(shown, wanted);
        shown = wanted;
        return hasChanged;
    }

    private static bool Looks(PlayerProfile? shown, PlayerProfile wanted) =>
        shown?.Car == wanted.Car && shown.PartsOverDefaults().SequenceEqual(wanted.PartsOverDefaults());
}
