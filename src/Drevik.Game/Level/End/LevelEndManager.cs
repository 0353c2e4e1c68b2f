using Drevik.Game.Battle.Units;
using Drevik.Game.Level.Sections;

namespace Drevik.Game.Level.End;

/// <summary>
/// The end of a level above its final zone, in the original flow and in survival: the crowd sprints over the finish line, and
/// the level is complete once every unit that crossed it has rested long enough, or as soon as one reaches the final line.
/// </summary>
public sealed class LevelEndManager : Component
{
    /// <summary>How long every unit over the line must rest.</summary>
    internal float _maxSleepSeconds = 1.2f;

    internal Trigger2DListener _finishLine = null!, _finalLine = null!;

    private readonly HashSet<SleepTimer> _timers = [];
    private readonly List<IInitializable> inits = [];
    private float secondsPassed;

    public static LevelEndManager? instance { get; private set; }

    public bool levelCompleted { get; private set; }

    public bool levelEndEntered { get; private set; }

    /// <summary>Where the first friend crossed the finish line.</summary>
    public Vector3 levelEndPosition { get; private set; }

    /// <summary>The units over the line whose rest is awaited.</summary>
    public int Tracked => _timers.Count;

    public void Init()
    {
        levelCompleted = levelEndEntered = false;
        secondsPassed = 0f;
        _timers.Clear();
        foreach (var init in inits)
            init.Init();
    }

    protected override void OnWake()
    {
        instance = this;
        inits.AddRange(Object.FindAllInChildren<IInitializable>(includeInactive: true).Where(init => init != (object)this));
        _finishLine.OnTriggerEnter += FinishLineCrossed;
        _finalLine.OnTriggerEnter += FinalLineCrossed;
    }

    protected override void OnDestroy()
    {
        _finishLine.OnTriggerEnter -= FinishLineCrossed;
        _finalLine.OnTriggerEnter -= FinalLineCrossed;
        if (instance == this)
            instance = null;
    }

    protected override void OnPhysicsStep()
    {
        if (levelCompleted || _timers.Count == 0)
            return;

        // A unit that went back to its pool no longer holds the finish up.
        _timers.RemoveWhere(timer => !timer.IsActiveAndEnabled);
        foreach (var timer in _timers)
        {
            if (!timer.Sleeping)
            {
                secondsPassed = 0f;
                return;
            }
        }

        secondsPassed += Clock.FixedStep;
        if (secondsPassed > _maxSleepSeconds)
            levelCompleted = true;
    }

    private void FinishLineCrossed(Collider other)
    {
        if (other.Object.Find<GuyController>() is not { } guy)
            return;

        guy.allowedOutside = true;
        if (!guy.IsGood || guy.Object.Find<SleepTimer>() is not { } timer)
            return;

        _timers.Add(timer);
        if (!levelEndEntered)
        {
            levelEndEntered = true;
            levelEndPosition = guy.Transform.Position;
        }
    }

    private void FinalLineCrossed(Collider other) => levelCompleted = true;
}
