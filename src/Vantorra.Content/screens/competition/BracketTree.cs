/*
 * Lays out the tournament bracket around the centre of the given area and returns its cards as
 * rows by round, then by seat. PlaceOf is the one source of positions: cards, connecting lines and
 * the trophy all use it, so they move together when a pitch changes. For each seat, Build first
 * adds the line that leads upward and then the card.
 */
namespace Vantorra.Content.Screens.Competition;

/// <summary>The pyramid of eight, four and two cards, and the lines by which winners climb it.</summary>
internal static class BracketTree
{
    private const int Entrants = 8;
    private const float Pitch = 154f;
    private const float RowPitch = 150f;
    private const float LineWidth = 5f;

    /// <summary>
    /// It must stay below both pitches: 154 - 142 leaves 12 between neighbours in the first round,
    /// and 150 - 110 leaves 40 between rows for the lines.
    /// </summary>
    private static readonly Vector2 CardSize = new(142f, 110f);

    public static BracketCards Build(RectTransform area)
    {
        // Lines start at card centres, so they get a box of their own, made before any card, to
        // lie beneath them.
        var lines = area.Box("Lines");
        UITournaments_PlayerCardView[] Row(int round) => [.. Enumerable.Range(0, Entrants >> round).Select(seat =>
        {
            AddLine(lines, round, seat);
            return Card(area, PlaceOf(round, seat));
        })];

        // Making a row adds lines and cards as a side effect, and ToArray makes that happen once,
        // here, before the trophy is added.
        var rows = Enumerable.Range(0, TournamentManager.Rounds).Select(Row).ToArray();
        var top = PlaceOf(TournamentManager.Rounds - 1, 0).Y;
        area.Sunburst(250f).At(0f, top);
        area.Icon(Icons.Trophy, 124f).At(0f, top).Bobs(5f);
        return new BracketCards(rows);
    }

    /// <summary>
    /// A seat spans 2^round first-round seats and stands in the middle of them. Seats 0 and 1 of
    /// round 0 are at x = (0.5 - 4) * 154 = -539 and -385, and seat 0 of round 1 is at (1 - 4) *
    /// 154 = -462, halfway between. Round 0 is at height -150, and each round adds 150.
    /// </summary>
    private static Vector2 PlaceOf(int round, int seat) =>
        new(((seat + 0.5f) * (1 << round) - Entrants / 2f) * Pitch, (round - 1) * RowPitch);

    private static void AddLine(RectTransform lines, int round, int seat)
    {
        // Handles only upright or level lines. The added width carries each end half a line
        // further, so corners close without a notch: a climb of 75 becomes a bar of 5 by 80.
        void Line(Vector2 from, Vector2 to) =>
            lines.Shape(Palette.Steel, Finishes.Pill).At((from.X + to.X) / 2f, (from.Y + to.Y) / 2f)
                .Sized(MathF.Abs(to.X - from.X) + LineWidth, MathF.Abs(to.Y - from.Y) + LineWidth);

        var (card, next) = (PlaceOf(round, seat), PlaceOf(round + 1, seat / 2));
        // Earlier rounds turn halfway to the next row, such as at -75 between -150 and 0. The last
        // round has no card above it, so its lines run level towards the trophy.
        var bend = card.Y + (round == TournamentManager.Rounds - 1 ? 0f : RowPitch / 2f);
        Line(card, card with { Y = bend });
        Line(card with { Y = bend }, next with { Y = bend });
        // Seats 0 and 1 lead to the same place, so only the even seat draws the upright they
        // share.
        if (bend > card.Y && seat % 2 == 0)
            Line(next with { Y = bend }, next);
    }

    private static UITournaments_PlayerCardView Card(RectTransform area, Vector2 place)
    {
        // The clips and the transitions find each other by these names. Pumping starts from and
        // returns to Idle, whose single key sets the scale back to 1.
        const string Idle = "Idle", Pump = "Pump";
        var card = area.Box("Entrant").At(place.X, place.Y).Sized(CardSize.X, CardSize.Y);
        var (plain, highlight) = (card.Card("Frame"), card.Card("Own frame", Palette.Orange).Hidden());
        var empty = card.Well("Empty").Fill(7f, 7f, 7f, 11f);
        empty.Icon(Icons.User, 52f).At(0f, 0f).Tinted(Palette.Panel);
        var content = card.Group("Driver").Hidden();
        var (root, swell) = (card.Object, Ease.easeInOutSine);

        return root.Add(new UITournaments_PlayerCardView
        {
            PlayerContent = content,
            CarImage = content.Child("Car", new Image()).Fill(10f, 10f, 10f, 34f),
            FlagImage = content.Child("Flag", new Image()).At(Anchor.TopLeft, 8f, -8f).Sized(30f, 20f),
            PlayerName = content.Label("", 18f).Along(Anchor.Bottom, 26f, 10f, 7f),
            NoPlayerContent = empty.Object,
            LoadingGO = card.Spinner(44f).At(0f, 8f).Hidden().Object,
            EliminatedGO = card.Icon(Icons.Cross, 66f).At(0f, 12f).Tinted(Palette.Red).Appears(Entrance.Stamp).Hidden().Object,
            DefaultFrame = plain.Object,
            HighlightFrame = highlight.Object,
            CarIcons = CarIcons.Table,
            Animator = root.Add(new Animator { Unscaled = true })
                .StartWith(new Clip(Idle).Scale(root, (0f, 1f)))
                .Add(new Clip(UITournaments_PlayerCardView.AppearTrigger).Pop(root, scale: 1.18f), then: Idle)
                .Add(new Clip(Pump).Scale(root, (0f, 1f), (0.5f, 1.06f, swell), (1f, 1f, swell)).Looping())
                .OnBool(UITournaments_PlayerCardView.PumpSwitch, true, Pump, from: Idle)
                .OnBool(UITournaments_PlayerCardView.PumpSwitch, false, Idle, from: Pump),
        });
    }
}
