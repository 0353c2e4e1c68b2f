namespace Drevik.Game.Level.Screens;

/// <summary>The level is lost: a ribbon drops in, and after a second the retry button (and in the new flow the way home) appears.</summary>
public sealed class GameOverScreen : ViewScript
{

    public Button retryButton = null!;
    public Button? backButton;
    public Animator? ribbonAnim;
    public SceneObject? fakeCP;
    public SceneObject defeatedImage = null!;

    /// <summary>The line that tells how the level was lost.</summary>
    public Translator? reasonText;

    [Inject] private readonly GameFSM _gameFsm = null!;

    private Routine? _buttons;

    public static GameOverScreen view { get; private set; } = null!;

    public override void Show()
    {
        base.Show();
        retryButton.Object.SetActive(false);
        backButton?.Object.SetActive(false);
        ribbonAnim?.SetTrigger("Bounce");
        if (reasonText is not null)
        {
            reasonText.key = ReasonKey();
            reasonText.Translate();
        }

        bool crossPromo = QxGameManager.gameGlobalsRemoteTune.crossPromoAtGameOver;
        fakeCP?.SetActive(crossPromo);
        defeatedImage.SetActive(!crossPromo);
        if (crossPromo)
            Tessaline.ShowCrossPromo();

        StopRoutine(_buttons);
        _buttons = StartRoutine(GameOver_CR());
    }

    public override void Hide()
    {
        StopRoutine(_buttons);
        base.Hide();
        Tessaline.HideCrossPromo();
    }

    public void RestartButtonTapped() => QxGameManager.instance.RestartButtonTapped();

    protected override void OnWake()
    {
        view = this;
        base.OnWake();
    }

    protected override void OnEnable() => backButton?.Clicked += BackButtonTapped;

    protected override void OnDisable() => backButton?.ClearListeners();

    private void BackButtonTapped()
    {
        _gameFsm.ChangeState<MainMenuState>();
        Hide();
    }

    private IEnumerator GameOver_CR()
    {
        yield return Wait.Seconds(1f);
        retryButton.Object.SetActive(true);
        backButton?.Object.SetActive(!QxGameManager.gameGlobalsRemoteTune.preserveOriginalGame);
    }

    /// <summary>A crowd kept out of sight is lost from view; one wiped out is told by how its last knight went.</summary>
    private static string ReasonKey() =>
        CrowdVisibilityManager.instance.OrNull() is { HasTimedOut: true }
            ? "level-failed-stranded"
            : LevelManager.instance.OrNull()?.LastFriendLoss switch
            {
                FriendLoss.Trap => "level-failed-trap",
                FriendLoss.Stranded => "level-failed-stranded",
                FriendLoss.Fight => "level-failed-fight",
                _ => "level-failed-text",
            };
}
