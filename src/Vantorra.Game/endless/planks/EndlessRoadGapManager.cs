/*
 * Carries a section of road from its first plank to its collapse and back to the pool.
 * SetGapmanager opens it, AddPlank fills it, and SetManagerEnd sets its end when the road creator
 * closes it. OnFrame starts the countdowns once the car is between the start and endX, and DropAll
 * once it is past the end of a closed section. DropAll also clears the planks and added times,
 * which SetGapmanager leaves alone, so pooling comes last.
 */
using Vantorra.Game.Endless.Lives;

namespace Vantorra.Game.Endless.Planks;

/// <summary>The planks between two gaps. Once the car is on the first, they fall one after another.</summary>
public sealed class EndlessRoadGapManager : Component
{
    private const float DelayPerMetreOfHeight = 0.02f;
    private const float WaitBeforeCollapse = 0.2f; // s
    private const float WaitBeforeReuse = 5f; // s

    private readonly List<(EndlessPlank Plank, bool IsLine, bool AddsTime)> planks = [];
    private float droppingChance;
    private float heightFactor;
    private float lastTime;
    private float addTimeToIncrement;
    private float endX;
    private bool ended;

    public required EndlessRoadCreator RoadCreator { get; init; }
    public bool Started { get; private set; }

    internal int PlankAmount => planks.Count;

    /// <summary>In degrees; nose down is positive.</summary>
    internal float FirstPlankPitch => Scalar.DeltaAngle(0f, planks[0].Plank.Transform.EulerAngles.X);

    /// <summary>Seconds that are added to every countdown.</summary>
    internal float HeadStart { get; set; }

    internal void SetGapmanager(Vector3 start, float dropChance)
    {
        (Transform.Position, droppingChance, endX, Started, ended) = (start, dropChance, start.X, false, false);
        EndlessNewLife.Instance.AddManager(new NewLifeManager(this, SetPiece: null));
    }

    internal void AddPlank(EndlessPlank plank, bool isLine)
    {
        // The flag is fixed here, so planks added before DelayPlanksFromHere keep their times.
        planks.Add((plank, isLine, addTimeToIncrement > 0f));
        (plank.Section, endX) = (this, plank.Transform.Position.X);
        // StartTimers covers only the planks present when it runs, so a later one needs its own
        // countdown.
        if (Started)
            StartTimer(planks.Count - 1);
    }

    /// <summary>Gives the car time for the flight over a drop.</summary>
    internal void DelayPlanksFromHere(float seconds) => addTimeToIncrement += seconds;

    internal void SetManagerEnd(Vector3 position) => endX = position.X;

    protected override void OnFrame()
    {
        if (ended || EndlessRun.Car is not { Position: var car })
            return;
        if (!Started && car.X >= Transform.Position.X && car.X <= endX)
            StartTimers(car.Y - Transform.Position.Y);
        // An open section may still grow, so its last plank so far is not yet its end.
        if (Started && car.X > endX && RoadCreator.OpenSection != this)
            StartRoutine(DropAll());
    }

    private void StartTimers(float carHeight)
    {
        (Started, heightFactor) = (true, 1f + DelayPerMetreOfHeight * carHeight);
        for (var i = 0; i < planks.Count; i++)
            StartTimer(i);
        EndlessNewLife.Instance.RemoveManager();
    }

    private void StartTimer(int index)
    {
        var (rules, (plank, isLine, addsTime)) = (RoadCreator.Rules, planks[index]);
        // A running sum, so planks must be timed in index order. By the default rules the first
        // gets 0.1 s, an ordinary second 0.35 s and a line plank after it 0.85 s. If the car
        // started the section 10 m up, the factor 1.2 turns that into 1.02 s, and HeadStart is
        // added unscaled.
        lastTime = index == 0 ? rules.FirstPlankDropTimeMin : lastTime + rules.PlankDropIncrementMin * (isLine ? 2f : 1f);
        plank.SetCountdown((lastTime + (addsTime ? addTimeToIncrement : 0f)) * heightFactor + HeadStart, droppingChance);
    }

    private IEnumerator<Wait> DropAll()
    {
        ended = true;
        yield return Wait.Seconds(WaitBeforeCollapse);
        foreach (var (plank, _, _) in planks)
        {
            // The first planks of a long section may lie far ahead again by now.
            if (plank.Section == this)
                plank.Drop();
        }

        yield return Wait.Seconds(WaitBeforeReuse);
        addTimeToIncrement = HeadStart = 0f;
        planks.Clear();
        RoadCreator.AddGapManagerToPool(this);
    }
}
