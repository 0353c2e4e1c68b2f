using System.Globalization;
using Drevik.Game.Level.Screens;
using Drevik.Game.Meta.AdSkips;

namespace Drevik.Game.Level.Revive;

/// <summary>
/// The crowd is lost, but for a few seconds a video brings the last fallen friends back. The ring empties as the seconds run;
/// when it is empty, or the video fails, the level is lost for good.
/// </summary>
public sealed class ReviveScreen : SingleView<ReviveScreen>
{
    public Button reviveButton = null!;

    /// <summary>Full when the offer opens.</summary>
    public Image fillImage = null!;

    /// <summary>The whole seconds left.</summary>
    public Label fillText = null!;

    /// <summary>Spends an ad-skip token instead of the video when the player has one.</summary>
    public RedodeRV? _rv;

    /// <summary>Plays as the friends come back.</summary>
    public AudioSource? reviveSound;

    /// <summary>The offer was taken or let lapse in this level.</summary>
    public bool alreadyUse;

    private ReviveManager? reviveManager;
    private Routine? reviveCoroutine;

    /// <summary>Whether a lost level may offer the revive: once a level, with a video to watch and someone to bring back.</summary>
    public bool CanOffer =>
        !alreadyUse && !QxGameManager.isSurvival && QxGameManager.IsRewardedVideoAvailable() && reviveManager?.CanRevive == true;

    public override void Show()
    {
        base.Show();
        GameScreen.view.OrNull()?.restartButton.SetActive(false);
        StopRoutine(reviveCoroutine);
        if (QxGameManager.gameGlobalsRemoteTune.crossPromoAtGameOver)
            Tessaline.ShowCrossPromo();
        reviveCoroutine = StartRoutine(Countdown());
    }

    public override void Hide()
    {
        StopRoutine(reviveCoroutine);
        reviveCoroutine = null;
        if (GameScreen.view.Exists())
            GameScreen.view.restartButton.SetActive(true);
        Tessaline.HideCrossPromo();
        base.Hide();
    }

    public void OnReviveClicked()
    {
        StopRoutine(reviveCoroutine);
        reviveCoroutine = null;
        if (_rv is not null)
            _rv.Request(RVDone, "Revive");
        else
            QxGameManager.instance.ShowRewardedVideo(RVDone, "Revive");
        alreadyUse = true;
        Hide();
    }

    public void RVDone(bool success)
    {
        if (!success)
        {
            QxGameManager.instance.GameOver();
            return;
        }

        reviveManager?.ReviveGuy(true);
        reviveSound?.Play();
        QxGameManager.instance.state = GameState.game;
        GameStats.EgpUsed();
    }

    protected override void OnWake()
    {
        reviveManager = ReviveManager.Instance;
        reviveButton.Clicked += OnReviveClicked;
        base.OnWake();
    }

    private IEnumerator Countdown()
    {
        float seconds = reviveManager?.ReviveDatas.timeToRevive ?? 5f;
        float progress = 0f;
        while (progress < 1f)
        {
            progress += Clock.Delta / seconds;
            fillImage.FillAmount = 1f - Math.Min(progress, 1f);
            float left = seconds - MathF.Round(seconds * progress, MidpointRounding.ToEven);
            fillText.Text = Math.Max(left, 0f).ToString(CultureInfo.InvariantCulture);
            yield return null;
        }

        alreadyUse = true;
        Hide();
        QxGameManager.instance.GameOver();
    }
}
