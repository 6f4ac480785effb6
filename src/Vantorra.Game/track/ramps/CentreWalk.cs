namespace Vantorra.Game.Track.Ramps;

/// <summary>
/// A centre line walked in tiny steps, of which it keeps those at which the deck gets a cross-section. The frame of any
/// other step is worked out again when it is asked for, since few are: a stand's, a coin's, an arrow's.
/// </summary>
internal sealed class CentreWalk
{
    private readonly CentreLine line;
    private readonly List<(int Step, Vector3 Offset, DeckFrame Frame)> sections = [];
    private readonly DeckFrame start;

    public CentreWalk(CentreLine line, int lastStep, float sectionLength)
    {
        (this.line, LastStep, start) = (line, lastStep, line.EndFrame(isStart: true));

        // Steps are taken between offsets: far from the world's origin they would drown in rounding.
        var (previous, drawn, right) = (line.Offset(0f), line.Offset(0f), start.Right);
        var sinceSection = float.PositiveInfinity;
        for (var step = 1; step <= lastStep; step++)
        {
            var x01 = X01(step);
            var offset = line.Offset(x01);
            sinceSection += Vector3.Distance(previous, offset);
            if (step == lastStep || sinceSection >= sectionLength)
            {
                var frame = line.Frame(x01, offset, offset - previous, offset - drawn, right);
                sections.Add((step, offset, frame));
                (drawn, right, sinceSection) = (offset, frame.Right, 0f);
            }

            previous = offset;
        }
    }

    public CentreLine Line => line;

    /// <summary>The steps run from 1 to this one, which ends the deck.</summary>
    public int LastStep { get; }

    public int SectionCount => sections.Count;

    public DeckFrame Section(int index) => sections[index].Frame;

    public float X01(int step) => (float)step / LastStep;

    public Vector3 Point(int step) => line.GetPoint(X01(step));

    public DeckFrame Frame(int step)
    {
        var (x01, previous) = (X01(step), line.Offset(X01(step - 1)));
        var offset = line.Offset(x01);
        var (drawn, right) = (line.Offset(0f), start.Right);
        foreach (var section in sections)
        {
            if (section.Step >= step)
                break;
            (drawn, right) = (section.Offset, section.Frame.Right);
        }

        return line.Frame(x01, offset, offset - previous, offset - drawn, right);
    }
}
