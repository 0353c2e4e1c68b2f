using Drevik.Game.Castle.Screens;

namespace Drevik.Game.Castle.Raid.Screens;

/// <summary>
/// The bar over a level-end raid: it fills with the share of the village destroyed, lights a reward at each quarter and counts
/// the coins stolen, which fly up from each building as it is hit. It says so when the village is under a shield.
/// </summary>
public sealed class LevelEndRaidProgressBar : UIScreen, IDooberPositionProvider<CurrencyData>
{
    /// <summary>Where a reward lights up, as shares of the bar.</summary>
    private static readonly float[] Thresholds = [0.24f, 0.49f, 0.74f, 0.99f];

    internal RectTransform _coinsDooberTarget = null!;
    internal Label _coinsLabel = null!;
    internal DooberElement? _coinDooberPrefab;
    internal RaidProgressBarMilestone[] _milestones = [];
    internal QxTweenAnimationAbstract _protectedVillageAnimation = null!;
    internal Image _fillBar = null!;

    [Inject] private readonly LevelFinishRewards _levelFinishRewards = null!;
    [Inject] private readonly RaidInfo _raidInfo = null!;
    [Inject] private readonly RaidConfigData _raidConfigData = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;
    [Inject] private readonly SignalHub _signalHub = null!;
    [Inject] private readonly RaidBuildingManager _raidBuildingManager = null!;
    [Inject] private readonly PlayerModel _playerModel = null!;

    /// <summary>Above the currency displays, so that stolen coins land here while the raid runs.</summary>
    public int DooberProviderPriority => 100;

    public Vector2? GetScreenPosition(CurrencyData forVal, Camera? cam) => _coinsDooberTarget.GetScreenPosition(cam);

    public void SetVillageProtectedMessage() => _protectedVillageAnimation.SetEndState(0.5f);

    protected override void OnOpening()
    {
        _protectedVillageAnimation.SetBeginStateImmediately();
        _fillBar.FillAmount = 0f;
        _coinsLabel.Text = "0";
        Doobers?.RegisterDooberPositionProvider(this);
        foreach (var building in _raidBuildingManager.GetAllBuildings())
            building.BuildingController.OnDamaged += BuildingControllerOnOnDamaged;
        SetupRewards();
    }

    protected override void OnClosing()
    {
        Doobers?.UnregisterDooberPositionProvider(this);
        foreach (var building in _raidBuildingManager.GetAllBuildings())
            building.BuildingController.OnDamaged -= BuildingControllerOnOnDamaged;
    }

    protected override void OnFrame()
    {
        float old = _fillBar.FillAmount;
        float fill = old + (_raidInfo.RaidProgress - old) * Scalar.Clamp01(Clock.Delta * 30f);
        _fillBar.FillAmount = fill;
        for (int k = 0; k < Thresholds.Length && k < _milestones.Length; k++)
        {
            if (old < Thresholds[k] && fill > Thresholds[k])
                _milestones[k].Activate();
        }
    }

    private DooberScreen? Doobers => _uiFrame.IsOpen<DooberScreen>() ? _uiFrame.GetScreen<DooberScreen>() : null;

    private void SetupRewards()
    {
        var rewards = _levelFinishRewards.GetCurrentRewards(0, _playerModel).Rewards;
        for (int i = 0; i < _milestones.Length; i++)
        {
            _milestones[i].Object.SetActive(i < rewards.Count);
            if (i < rewards.Count)
                _milestones[i].SetupMilestone(rewards[i].CurrencyData, rewards[i].Amount);
        }
    }

    private void BuildingControllerOnOnDamaged(BuildingController building)
    {
        var stolen = _raidConfigData.StolenCurrency;
        var camera = Camera.Main;
        if (Doobers is null || camera is null)
        {
            // Nothing can fly: the counter catches up once this hit's theft is in.
            CallLater(ShowStolen, 0f);
            return;
        }

        var origin = camera.WorldToScreen(building.Transform.Position);
        var payload = new DooberPayload(stolen.DooberSprite, new Vector2(120f), new Vector2(origin.X, origin.Y), stolen)
            .SetPrefab(_coinDooberPrefab);
        payload.DooberReachedTarget = _ =>
        {
            stolen.DooberFeedback?.Play();
            ShowStolen();
        };
        _signalHub.Get<DooberSignal>().Dispatch(payload);
    }

    // Read when the coin lands rather than when the building was hit, which is before that hit's theft: so the counter
    // never steps back and ends on what will be paid.
    private void ShowStolen() => _coinsLabel.Text = DigitGroups.Of(_raidInfo.StolenAmount);
}
