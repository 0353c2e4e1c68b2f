namespace Drevik.Game.Battle.Rewards;

/// <summary>
/// The bar of reward multipliers at the end of a won level. An arrow swings over it; a tap stops the arrow on one multiplier,
/// and the reward screen then asks for the video and pays the multiplied reward.
/// </summary>
public sealed class BonusRVScript : Component
{
    /// <summary>Half the arrow's swing, in the bar's units.</summary>
    private const float Swing = 75f;

    private const float SwingSpeed = 180f;

    public BonusRVLabelScript[] labels = [];

    /// <summary>The bar without the extra rewards factor; no screen shows it at present.</summary>
    public SceneObject? parent;

    public SceneObject offered = null!;
    public SceneObject? closeButton;
    public RectTransform arrow = null!;

    /// <summary>Shows the reward under the arrow. Screens that pay something else leave it out.</summary>
    public Label? buttonLabel;

    public Button button = null!;
    public LevelEndMultipliers levelEndMultipliers = null!;

    [Inject] private readonly RemoteConfigManager remoteConfigManager = null!;
    [Inject] private readonly MicroOffersSettings microOffersSettings = null!;

    private Action<float>? onRvButtonTapped;

    public BonusRVLabelScript? currentBonus { get; private set; }

    public bool clickable { get; private set; }

    public float speed { get; private set; }

    /// <summary>The reward before the multiplier.</summary>
    public int bonus { get; private set; }

    public float totalBonus { get; private set; }

    public float angle { get; private set; }

    private bool OriginalFlow => remoteConfigManager.GetConfig<GameGlobalsRemote>().preserveOriginalGame;

    /// <summary>Starts the arrow from the middle of the bar, moving right, over the multipliers of the running flow.</summary>
    /// <param name="coinMultiplier">The level's coin multiplier.</param>
    public void Show(float coinMultiplier, Action<float>? onChosen)
    {
        clickable = true;
        button.Interactable = true;
        (speed, angle) = (SwingSpeed, 0f);
        offered.SetActive(true);
        parent?.SetActive(false);
        int coins = QxPlayerData.collectedCoins + QxPlayerData.collectedLateCoins;
        bonus = (int)MathF.Ceiling(Math.Max(microOffersSettings.rewardsMultiplierValue, 1) * coinMultiplier * coins);
        onRvButtonTapped = onChosen;
        closeButton?.SetActive(true);

        var multipliers = OriginalFlow ? levelEndMultipliers.OriginalGameRewardMultipliers : levelEndMultipliers.RewardMultipliers;
        for (int i = 0; i < Math.Min(multipliers.Length, labels.Length); i++)
        {
            labels[i].multiplier = multipliers[i];
            labels[i].RefreshLabel();
        }

        currentBonus?.Hilight(false);
        currentBonus = null;
        MoveArrow();
    }

    public void Hide()
    {
        parent?.SetActive(false);
        offered.SetActive(false);
    }

    /// <summary>The button's handler.</summary>
    public void BonusButtonClicked() => BonusButtonTapped().Forget();

    /// <summary>Stops the arrow and hands on the multiplier under it. Only the first tap of a showing counts.</summary>
    public async Task BonusButtonTapped()
    {
        if (!clickable)
            return;

        speed = 0f;
        button.Interactable = false;
        clickable = false;
        closeButton?.SetActive(false);
        var chosen = currentBonus;
        float multiplier = chosen?.multiplier ?? 1f;
        if (OriginalFlow)
        {
            LevelCompleted?.Invoke(multiplier);
            return;
        }

        await Await.Seconds(0.3f);
        if (chosen is not null)
        {
            await Await.For(chosen.Transform.TweenScale(2f, 0.1f));
            await Await.For(chosen.Transform.TweenScale(1f, 0.3f));
        }

        await Await.Seconds(0.3f);
        onRvButtonTapped?.Invoke(multiplier);
    }

    /// <summary>The original flow's close button: banks the plain reward and moves on, once per showing.</summary>
    public void CancelButtonTapped()
    {
        if (!clickable)
            return;

        clickable = false;
        Cancelled?.Invoke();
        QxPlayerData.LevelUp();
        Hide();
    }

    /// <summary>The original flow's level-completed screen, which asks for the video itself.</summary>
    public event Action<float>? LevelCompleted;

    /// <summary>The original flow's level-completed screen, told that the player declined.</summary>
    public event Action? Cancelled;

    protected override void OnFrame()
    {
        angle += speed * Clock.Delta;
        MoveArrow();
    }

    private void MoveArrow()
    {
        arrow.AnchoredPosition = new Vector2(Swing * QxMath.Sin(angle), 0f);
        var under = Array.Find(labels, label => label.Contains(arrow.AnchoredPosition));
        if (under is null)
            return;

        if (under != currentBonus)
        {
            currentBonus?.Hilight(false);
            under.Hilight(true);
            currentBonus = under;
        }

        totalBonus = under.multiplier * bonus;
        buttonLabel?.Text = "+" + DigitGroups.Of((int)MathF.Ceiling(totalBonus));
    }
}
