using Drevik.Game.Castle.Raid.Screens;
using Drevik.Game.Castle.Screens;
using Reward = Drevik.Game.Castle.Raid.LevelFinishRewards.Reward;

namespace Drevik.Game.Meta.Chests;

/// <summary>
/// Opens a chest whose contents are known: the player taps it, the cards fly out one by one, and the currencies are paid
/// once, or twice after a video. Open it with <c>UIFrame.Open&lt;OpenChestScreen&gt;(new ChestScreenProperties { … })</c>.
/// </summary>
public sealed class OpenChestScreen : UIScreen<ChestScreenProperties>, IDooberPositionProvider<CurrencyData>
{
    public const string IdleClip = "ChestIdle", OpenClip = "ChestOpen", SpawnClip = "ChestRewardSpawn";

    /// <summary>How long a card takes from the chest to its place in the row.</summary>
    private const float CardFlight = 1.5f;

    internal Button _closeButton = null!;
    internal Button _openButton = null!;
    internal Button _claimButton = null!;
    internal Button _claimx2Button = null!;
    internal RedodeRV _redodeRV = null!;

    /// <summary>Plays <see cref="IdleClip"/>, <see cref="OpenClip"/> and <see cref="SpawnClip"/>.</summary>
    internal ClipPlayer _chestAnimation = null!;

    /// <summary>A currency card; copies are made for each reward.</summary>
    internal RewardCell _cellTemplate = null!;

    internal RectTransform _rewardCellsRoot = null!;

    /// <summary>Where cards are born, inside the chest.</summary>
    internal RectTransform _rewardStartTransform = null!;

    /// <summary>From the centre of one card to the next.</summary>
    internal float _cellsOffset = 264f;

    internal ChestAnimatorEventHandler _chestAnimatorEventHandler = null!;

    /// <summary>Where the prizes fly when no display of their currency is in view.</summary>
    internal RectTransform _prizeLanding = null!;

    [Inject] private readonly SignalHub _signalHub = null!;
    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;

    private readonly List<RewardCell> _cells = [];

    /// <summary>Counts openings, so that the routines of an earlier one stop where they are.</summary>
    private int _opening;

    private bool _claimed;
    private bool _cardsThrown;
    private bool _requestPending;

    /// <summary>The cards of the present chest, currencies first.</summary>
    public IReadOnlyList<RewardCell> Cells => _cells;

    /// <summary>Whether the claim buttons may be pressed now.</summary>
    public bool CanClaim => _cardsThrown && !_claimed && !_requestPending;

    /// <summary>Below every display of a balance and below the bars of tabs.</summary>
    public int DooberProviderPriority => -2;

    public Vector2? GetScreenPosition(CurrencyData forVal, Camera? cam) => _prizeLanding.GetScreenPosition();

    public void OpenChest() => Open(_opening).Forget();

    public void AnimateCards() => Throw(_opening).Forget();

    public void OnReadyToThrowCards() => AnimateCards();

    /// <summary>Pays every currency of the chest, times the multiplier. A chest pays once, whichever button asks.</summary>
    public void ClaimCompletedMissions(int multiplier)
    {
        if (_claimed)
            return;

        _claimed = true;
        _claimButton.Object.SetActive(false);
        _claimx2Button.Object.SetActive(false);
        _closeButton.Object.SetActive(true);
        var rewards = Properties.Rewards;
        for (int i = 0; i < rewards.Count && i < _cells.Count; i++)
        {
            var (reward, cell) = (rewards[i], _cells[i]);
            int amount = multiplier * reward.Amount;
            if (multiplier > 1)
                cell.SetMultiplier(multiplier, amount, 0.2f);
            _playerModel.ChangeCurrency(reward.CurrencyData, amount, Properties.TransactionInfo);
            AnimateRewardClaiming(reward.CurrencyData, amount, cell.DooberTarget);
        }

        Properties.OnClaimed?.Invoke();
    }

    /// <summary>Twice the currencies after a video or a skip token. Neither button answers until the request does.</summary>
    public void DoubleReward()
    {
        if (!CanClaim)
            return;

        SetRequestPending(true);
        _redodeRV.Request(success =>
        {
            SetRequestPending(false);
            if (success)
                ClaimCompletedMissions(2);
        }, "");
    }

    public void CloseScreen()
    {
        if (_remoteConfigManager.GetConfig<NewMetaSettings>().NewInterstitialsFlow)
            QxGameManager.instance.ShowInterstitial(UI_Close, "ChestOpened");
        else
            UI_Close();
    }

    public void AnimateRewardClaiming(CurrencyData currencyData, int diff, RectTransform dooberOrigin)
    {
        if (diff <= 0)
            return;

        var payload = new DooberPayload<RectTransform, CurrencyData>(currencyData.DooberSprite, new(80f), dooberOrigin, currencyData)
        {
            DooberReachedTarget = _ => currencyData.DooberFeedback?.Play(),
        };
        _signalHub.Get<DooberBurstSignal>().Dispatch(payload, Math.Min(diff, 10), 0.5f);
    }

    protected override void OnEnable()
    {
        _claimButton.Clicked += ClaimOnce;
        _claimx2Button.Clicked += DoubleReward;
        _closeButton.Clicked += CloseScreen;
        _openButton.Clicked += OpenChest;
        _chestAnimatorEventHandler.OnReadyToThrowCards = OnReadyToThrowCards;
    }

    protected override void OnDisable()
    {
        _claimButton.Clicked -= ClaimOnce;
        _claimx2Button.Clicked -= DoubleReward;
        _closeButton.Clicked -= CloseScreen;
        _openButton.Clicked -= OpenChest;
        _chestAnimatorEventHandler.OnReadyToThrowCards = null;
    }

    protected override void OnOpening()
    {
        _opening++;
        (_claimed, _cardsThrown, _requestPending) = (false, false, false);
        _closeButton.Object.SetActive(false);
        _claimButton.Object.SetActive(false);
        _claimx2Button.Object.SetActive(false);
        _openButton.Object.SetActive(true);
        _openButton.Interactable = true;
        _chestAnimation.Play(IdleClip);
        _uiFrame.GetScreen<DooberScreen>()?.RegisterDooberPositionProvider(this);
        foreach (var cell in _cells)
            cell.Object.Destroy();
        _cells.Clear();
    }

    protected override void OnClosed() => _uiFrame.GetScreen<DooberScreen>()?.UnregisterDooberPositionProvider(this);

    private void ClaimOnce()
    {
        if (CanClaim)
            ClaimCompletedMissions(1);
    }

    private async Task Open(int opening)
    {
        if (!_openButton.Object.IsActive)
            return;

        _chestAnimation.Play(OpenClip);
        _openButton.Object.SetActive(false);

        // Off before the wait: the cards may all be out before it ends, and they switch the buttons on.
        RefreshClaimButtons();
        await Await.Seconds(0.5f);
        if (opening != _opening || _claimed)
            return;

        _claimButton.Object.SetActive(true);
        _claimx2Button.Object.SetActive(true);
        RefreshClaimButtons();
    }

    private async Task Throw(int opening)
    {
        var rewards = Properties.Rewards;
        float startOffset = _cellsOffset * -0.5f * (rewards.Count - 1);
        for (int index = 0; index < rewards.Count; index++)
        {
            // The first card leaves with the lid; each later one waits for the chest to settle, then hops it open again.
            if (index >= 1)
            {
                await Await.Until(() => !_chestAnimation.IsPlaying || opening != _opening);
                if (opening != _opening)
                    return;
                _chestAnimation.Play(SpawnClip);
            }

            var cell = Fly(rewards[index], startOffset + _cellsOffset * index);
            _cells.Add(cell);
            await Await.NextFrame();
            if (opening != _opening)
                return;
        }

        _cardsThrown = true;
        RefreshClaimButtons();
    }

    private RewardCell Fly(Reward reward, float x)
    {
        var card = _cellTemplate.Object.Instantiate(_rewardStartTransform.Object);
        card.Transform.LocalPosition = Vector3.Zero;
        card.SetParent(_rewardCellsRoot.Object, keepWorld: true);
        card.Transform.LocalScale = new Vector3(0.4f);
        card.SetActive(true);
        card.Rect.TweenAnchoredPosition(new Vector2(x, 0f), CardFlight).Eased(TweenEase.OutCubic);
        card.Transform.TweenScale(1f, CardFlight);
        var cell = card.Get<RewardCell>();
        cell.SetupReward(reward.CurrencyData.Icon, reward.Amount);
        return cell;
    }

    private void SetRequestPending(bool pending)
    {
        _requestPending = pending;
        RefreshClaimButtons();
    }

    private void RefreshClaimButtons() => _claimButton.Interactable = _claimx2Button.Interactable = CanClaim;
}
