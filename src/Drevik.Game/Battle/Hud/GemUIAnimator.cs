/*
 * Sends copies of one gem template towards a shared screen destination. Each coin pickup arrives
 * through a static event and launches one gem, while Blast runs a routine that spawns a burst and
 * then switches off the registered chest gems one at a time. SetupBlastProperties changes the
 * endpoints and look used by later gems, and CleanUpLevel restores the destination recorded on
 * waking.
 */
using Drevik.Game.Level.Coins;

namespace Drevik.Game.Battle.Hud;

/// <summary>Sends gems flying to the counter: one from each coin picked up, and bursts from chests and leaderboards.</summary>
public sealed class GemUIAnimator : Component
{
    private const int MostGems = 60;

    public SceneObject container = null!;

    /// <summary>Where gems fly to and where bursts start.</summary>
    public RectTransform _destination = null!, _blastSource = null!;

    public Sprite? _guysIcon;
    public SceneObject gemTemplate = null!;

    private readonly List<GemAtChestScript> _gemsAtChest = [];
    private RectTransform _initialDestination = null!;
    private Routine? _blast;

    public static GemUIAnimator? instance { get; private set; }

    public int gemCounts { get; private set; } = MostGems;

    public bool smallRadius { get; private set; }

    public bool useGuyIcon { get; private set; }

    public Camera? cam { get; private set; }

    public void Show() => container.SetActive(true);

    public void Hide()
    {
        StopRoutine(_blast);
        container.SetActive(false);
    }

    public void Blast(int count)
    {
        // A count of 500 still sends 60 gems; zero sends none, yet the routine goes on to clear
        // the chest.
        gemCounts = Math.Min(MostGems, count);
        StopRoutine(_blast);
        _blast = StartRoutine(Blast_CR());
    }

    public void SetupBlastProperties(RectTransform? source, RectTransform? destination, bool small, bool guyIcon)
    {
        _blastSource = source ?? _blastSource;
        _destination = destination ?? _destination;
        (smallRadius, useGuyIcon) = (small, guyIcon);
    }

    /// <summary>One gem flies from a point of the screen to the counter.</summary>
    public void PickUp(Vector2 screenPoint) =>
        NewGem().Play(GemUI.AnimationType.PickUp, screenPoint, _destination.GetScreenPosition(), false);

    public void CleanUpLevel()
    {
        _gemsAtChest.Clear();
        StopRoutine(_blast);
        _destination = _initialDestination;
        useGuyIcon = false;
    }

    public void RegisterGemAtChest(GemAtChestScript gem) => _gemsAtChest.Add(gem);

    protected override void OnWake()
    {
        instance = this;
        _initialDestination = _destination;

        // The first coin that the crowd picks up would otherwise compile the copying of a gem in the middle of a level.
        gemTemplate.PrepareCloning();
    }

    protected override void OnFirstFrame()
    {
        cam = Camera.Main;
        Coin.OnCoinPickedUp += CoinPickedUp;
    }

    protected override void OnDestroy()
    {
        // The event is static, so it would otherwise keep calling a destroyed component.
        Coin.OnCoinPickedUp -= CoinPickedUp;
        if (instance == this)
            instance = null;
    }

    private void CoinPickedUp(Coin coin)
    {
        // A missing or destroyed cached camera gives way to the current main one; with neither, no
        // gem flies.
        if ((cam.OrNull() ?? Camera.Main) is { } camera)
            PickUp(camera.WorldToScreen(coin.Transform.Position).XY);
    }

    private IEnumerator Blast_CR()
    {
        var start = _blastSource.GetScreenPosition();
        // The pause shrinks as the burst grows: 60 gems wait 1/60 s each, about a second in all,
        // while 10 gems meet the 0.05 s cap and take half a second.
        float wait = MathF.Min(1f / gemCounts, 0.05f) * (smallRadius ? 0.2f : 1f);
        for (int i = 0; i < gemCounts; i++)
        {
            NewGem().Play(GemUI.AnimationType.Blast, start, _destination.GetScreenPosition(), smallRadius);
            // Small bursts of ten or more pause by frames instead: 60 gems give a step of 13, so
            // the routine yields after indexes 0, 13, 26, 39 and 52.
            if (!smallRadius || gemCounts < 10)
                yield return Wait.Seconds(wait);
            else if (i % (gemCounts / 5 + 1) == 0)
                yield return Wait.EndOfFrame;
        }

        yield return Wait.EndOfFrame;
        while (_gemsAtChest.Count > 0)
        {
            yield return Wait.Seconds(0.15f);
            // The gem may already be destroyed; its entry is removed regardless, so the loop can
            // end.
            _gemsAtChest[0].OrNull()?.Object.SetActive(false);
            _gemsAtChest.RemoveAt(0);
        }
    }

    private GemUI NewGem()
    {
        var gem = gemTemplate.Instantiate(Object).Get<GemUI>();
        if (useGuyIcon && _guysIcon is not null)
            gem.picture.Sprite = _guysIcon;
        return gem;
    }
}
