namespace Vantorra.Content.Screens.Rewards;

/// <summary>The widgets that show what the player receives.</summary>
public static class RewardWidgets
{
    extension(Component parent)
    {
        /// <summary>Gained coins and gems side by side, 400 by 64 until sized.</summary>
        public RewardReceived GainedAmounts()
        {
            var row = parent.Row(20f).Named("Rewards").Sized(400f, 64f);
            var (coins, gems) = (Gain(Icons.Coin), Gain(Icons.Gem));
            return row.Object.Add(new RewardReceived
            {
                CoinsParent = coins.Parent,
                CoinsAmountText = coins.Text,
                GemsParent = gems.Parent,
                GemsAmountText = gems.Text,
            });

            (SceneObject Parent, Text Text) Gain(Sprite icon)
            {
                var pill = row.Pill("Gain", Palette.Well).Flexible();
                var amount = pill.Amount(icon, "");
                amount.Root.Fill(12f, 7f, 12f, 7f);
                return (pill.Object, amount.Text);
            }
        }

        /// <summary>A card for one prize, 190 by 200.</summary>
        public SingleRewardItem PrizeTile()
        {
            var card = parent.Card("Prize").Sized(190f, 200f);
            var amount = card.Amount(null, "");
            amount.Root.Along(Anchor.Bottom, 46f, 14f, 10f);
            return card.Object.Add(new SingleRewardItem
            {
                RewardIconImage = card.Icon(null, 124f).At(Anchor.Top, 0f, -12f),
                CurrencyIconImage = amount.Icon,
                AmountText = amount.Text,
                SpritesOf = currency => (Heaps.Of(currency, size: 2), Icons.Of(currency)),
            });
        }

        /// <summary>Icons that fly apart and fade whenever it is switched on. It begins switched off.</summary>
        public SceneObject Burst(Sprite icon, float reach = 130f, int count = 10)
        {
            var burst = parent.Box("Burst").Floating().At(0f, 0f).Sized(0f, 0f).Hidden();
            var clip = new Clip("Burst");
            for (var i = 0; i < count; i++)
            {
                var (piece, angle) = (burst.Icon(icon, 34f + i % 3 * 8f).At(0f, 0f).Object, 360f * i / count + 17f);
                var end = new Vector3(Scalar.CosDegrees(angle), Scalar.SinDegrees(angle), 0f) * reach * (1f - i % 2 * 0.35f);
                clip.Move(piece, (0f, Vector3.Zero), (0.7f, end, Ease.easeOutCubic)).Roll(piece, (0f, 0f), (0.7f, angle));
            }

            clip.Fade(burst.Object, (0.4f, 1f), (0.7f, 0f)).Event(0.7f, () => burst.Object.SetActive(false));
            burst.Object.Add(new Animator { Unscaled = true }).StartWith(clip);
            return burst.Object;
        }
    }
}
