using Drevik.Game.Battle.Units;
using Drevik.Game.Castle.Raid.Screens;
using Drevik.Game.Level.Revive;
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

    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;

    private readonly HashSet<SleepTimer> _timers = [];
    private readonly List<IInitializable> inits = [];
    private float secondsPassed;
    private bool moreUnitsInProgress, unitsEndRvShown;
    private GetMoreUnitScreen? _offer;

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
        moreUnitsInProgress = unitsEndRvShown = false;
        StopListening();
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
        StopListening();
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
        if (secondsPassed <= _maxSleepSeconds || moreUnitsInProgress)
            return;

        // Once a level, the settled crowd may be offered more knights for a video before the level ends.
        var meta = _remoteConfigManager.GetConfig<NewMetaSettings>();
        if (!unitsEndRvShown && meta.UnitsNumEndLevelRV > 0 && QxPlayerData.levelIndex >= meta.UnitsLevelEndLevelRV
            && _uiFrame.Open<GetMoreUnitScreen>(new GetMoreUnitScreen.ScreenProperties(meta.UnitsNumEndLevelRV, "EndLevelUnitForRv", GetMoreUnitScreen.ScreenProperties.StairsLeft)) is { } offer)
        {
            _offer = offer;
            offer.OnHire += OnHire;
            offer.OnContinue += OnContinue;
            moreUnitsInProgress = unitsEndRvShown = true;
            return;
        }

        levelCompleted = true;
    }

    /// <summary>The video's answer: on success the knights join where the crowd crossed the line, and the wait starts over.</summary>
    private void OnHire(bool success)
    {
        StopListening();
        moreUnitsInProgress = false;
        if (!success)
            return;

        secondsPassed = 0f;
        ReviveManager.Instance?.MoreUnitsOnLevelEnd(_remoteConfigManager.GetConfig<NewMetaSettings>().UnitsNumEndLevelRV, levelEndPosition);
    }

    private void OnContinue()
    {
        StopListening();
        moreUnitsInProgress = false;
    }

    /// <summary>The offer's screen outlives the level: a later answer must not reach this one.</summary>
    private void StopListening()
    {
        if (_offer is null)
            return;

        _offer.OnHire -= OnHire;
        _offer.OnContinue -= OnContinue;
        _offer = null;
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
