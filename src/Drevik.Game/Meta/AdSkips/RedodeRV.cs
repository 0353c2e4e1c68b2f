namespace Drevik.Game.Meta.AdSkips;

/// <summary>
/// Sits on every button that offers a rewarded video, and is the one way to ask for one: a player who holds an ad-skip
/// token spends it instead of watching, after a short animation.
/// </summary>
public sealed class RedodeRV : Component
{
    public const string UsedTrigger = "RedodeUsed";

    /// <summary>Shown while the button offers a video.</summary>
    internal SceneObject? _videoView;

    /// <summary>Shown while the button offers to spend a token.</summary>
    internal SceneObject? _adSkipsView;

    internal Animator? _adSkipsAnimator;

    /// <summary>How long the token's animation plays before the reward is granted.</summary>
    internal float _redodeDuration = 0.8f;

    internal CurrencyData _skipCurrencyData = null!;

    [Inject] private readonly PlayerModel playerModel = null!;
    [Inject] private readonly RoutineRunner routineRunner = null!;
    [Inject] private readonly UIFrame uiFrame = null!;

    private Routine? skippingRoutine;
    private bool _listening;

    public bool IsSkipping => skippingRoutine is not null;

    /// <summary>
    /// Asks for a rewarded video. The callback hears once whether to grant the reward, unless a skip of this button is
    /// still running, in which case the request is dropped.
    /// </summary>
    public void Request(Action<bool> callback, string placement)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (skippingRoutine is not null)
            return;

        if (GetRedodesNum() < 1)
        {
            QxGameManager.instance.ShowRewardedVideo(success => callback(success), placement);
            return;
        }

        Tessaline.TrackCustomEvent("redode_used", new Dictionary<string, object> { ["placement"] = placement ?? "" });

        // On the runner, so that the skip ends even when the button's screen closes first.
        skippingRoutine = routineRunner.StartRoutine(Skip(callback));
    }

    /// <summary>The tokens the player may spend: none while the switch is off.</summary>
    public int GetRedodesNum() =>
        QxGameManager.gameGlobalsRemoteTune.adSkips ? playerModel.GetCurrencyValue(_skipCurrencyData) : 0;

    public void UpdateView()
    {
        var tokens = GetRedodesNum();
        _videoView?.SetActive(tokens <= 0);
        if (_adSkipsView is null)
            return;

        _adSkipsView.SetActive(tokens > 0);
        if (tokens > 0)
            _adSkipsAnimator?.ResetTrigger(UsedTrigger);
    }

    protected override void OnEnable()
    {
        if (playerModel is null)
            return;

        UpdateView();
        Listen(true);
    }

    protected override void OnFirstFrame()
    {
        UpdateView();
        Listen(true);
    }

    protected override void OnDisable() => Listen(false);

    private void Listen(bool on)
    {
        if (on == _listening)
            return;

        _listening = on;
        if (on)
            playerModel.OnCurrencyChanged += OnCurrencyChanged;
        else
            playerModel.OnCurrencyChanged -= OnCurrencyChanged;
    }

    private void OnCurrencyChanged(CurrencyData currency)
    {
        if (currency.Uid == _skipCurrencyData.Uid && skippingRoutine is null)
            UpdateView();
    }

    private IEnumerator Skip(Action<bool> callback)
    {
        // One token pays for one reward: nothing else can be pressed until this one is granted.
        uiFrame.RequestUIInteractionBlock();
        try
        {
            _adSkipsAnimator?.SetTrigger(UsedTrigger);
            yield return Wait.Seconds(_redodeDuration);
            playerModel.ChangeCurrency(_skipCurrencyData, -1, TransactionInfo.Null);
        }
        finally
        {
            uiFrame.RequestUIInteractionUnblock();
            skippingRoutine = null;
        }

        if (Object.Exists())
            UpdateView();
        callback(true);
    }
}
