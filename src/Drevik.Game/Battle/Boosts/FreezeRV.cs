using Drevik.Game.Battle.Zones;
using Drevik.Game.Level;
using Drevik.Game.Meta.AdSkips;

namespace Drevik.Game.Battle.Boosts;

/// <summary>
/// The freeze button of the final battle: a second after the battle starts, when the odds are against the player or a boss
/// stands there, it offers a video that freezes every enemy.
/// </summary>
public sealed class FreezeRV : Component
{
    public const string Placement = "FreezeRV";

    /// <summary>Players of this group are offered the freeze even when they are ahead.</summary>
    public const string AlwaysCohort = "Counter189";

    private const float ShowDelay = 1f, RequestDelay = 0.75f, FirstLevel = 2;

    internal SceneObject _container = null!;

    /// <summary>Plays each time the button is shown.</summary>
    internal Animator? _anim;

    internal RedodeRV? _rv;

    private bool _pending, _requested, _subscribed;

    public bool IsShown => _container.ActiveSelf;

    /// <summary>Whether the battle that has just started deserves the offer, before the video's availability is asked.</summary>
    public static bool Offered(int level, bool survival, bool bossLevel, int enemies, int friends, string cohort) =>
        level >= FirstLevel && !survival && (cohort == AlwaysCohort || bossLevel || enemies >= friends);

    public void OnButtonClicked()
    {
        if (_requested)
            return;

        _requested = true;
        _container.SetActive(false);
        CallLater(Request, RequestDelay);
    }

    protected override void OnFirstFrame()
    {
        _container.SetActive(false);
        var game = QxGameManager.instance;
        game.onFinalBattleStart += ONFinalBattleStart;
        game.onGameOver += DoReset;
        game.onLevelLoaded += DoReset;
        BattleZone.OnBattleZoneConquered += OnBattleZoneConquered;
        _subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (!_subscribed)
            return;

        BattleZone.OnBattleZoneConquered -= OnBattleZoneConquered;
        if (QxGameManager.instance.OrNull() is { } game)
        {
            game.onFinalBattleStart -= ONFinalBattleStart;
            game.onGameOver -= DoReset;
            game.onLevelLoaded -= DoReset;
        }
    }

    private void ONFinalBattleStart()
    {
        if (QxGameManager.isSurvival)
        {
            GameLog.Log(nameof(FreezeRV), "No freezebutton in survival mode");
            return;
        }

        if (LevelManager.instance is not { } level)
            return;
        if (!Offered(QxPlayerData.levelIndex, false, level.bossLevel, level.badGuys.Count, level.goodGuys.Count, Tessaline.GetPlayerCohort()))
            return;

        _pending = true;
        CallLater(Appear, ShowDelay);
    }

    private void Appear()
    {
        _pending = false;
        if (!QxGameManager.IsRewardedVideoAvailable())
            return;

        _requested = false;
        _container.SetActive(true);
        _anim?.SetTrigger("Show");
    }

    private void Request()
    {
        // A request that a running token skip drops would never answer: the video is not asked for then.
        if (_rv is { IsSkipping: true })
            return;
        if (_rv is not null)
            _rv.Request(OnVideo, Placement);
        else
            QxGameManager.instance.ShowRewardedVideo(OnVideo, Placement);
    }

    private void OnVideo(bool success)
    {
        if (!success || LevelManager.instance is not { } level)
            return;

        level.FreezeOpponents();
        level.DidFreezeOpponents();
    }

    private void OnBattleZoneConquered(BattleZone zone) => DoReset();

    private void DoReset()
    {
        if (_pending)
            CancelCall(Appear);
        _pending = false;
        _container.SetActive(false);
    }
}
