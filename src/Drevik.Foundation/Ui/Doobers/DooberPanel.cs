namespace Drevik.Foundation.Ui.Doobers;

/// <summary>Flies reward icons across the screen, from where they were won to the counter that takes them.</summary>
public sealed partial class DooberPanel : Component
{
    /// <summary>The share of the way covered over time; its last key ends the flight.</summary>
    internal Curve _tweenCurve = new(new Curve.Key(0f, 0f), new Curve.Key(0.6f, 1f, SlopeIn: 3.5f));

    /// <summary>A bare one is built when none is set.</summary>
    internal DooberElement? _defaultDooberPrefab;

    private readonly List<DooberPayload> _activePayloads = [];
    private readonly Dictionary<DooberElement, GenericPool<DooberElement>> _dooberPools = [];

    /// <summary>Flies <paramref name="count"/> icons whose starts are spread over <paramref name="burstTime"/> seconds.</summary>
    public void PlayDoober(DooberPayload payload, int count = 1, float burstTime = 0f)
    {
        if (FindRoute(payload) is not var (origin, target))
        {
            // Screens wait for this before they pay out or close.
            payload.DooberCompleted?.Invoke();
            return;
        }

        _activePayloads.Add(payload);
        var flights = ListPool.Get<Routine>();
        for (int i = 0; i < count; i++)
            flights.Add(StartRoutine(Fly(payload, origin, target, burstTime * i / count, (i + 1f) / count, animateOut: i == 0)));

        StartRoutine(CompleteAfter(flights, payload));
    }

    protected override void OnWake()
    {
        TryRegisterPositionProvider(new RectTransformProvider());
        TryRegisterPositionProvider(new Vector2Provider());
        _defaultDooberPrefab ??= DooberElement.Create(Object);
    }

    protected override void OnDisable()
    {
        StopRoutines();
        foreach (var pool in _dooberPools.Values)
            pool.ClearPool();
        _dooberPools.Clear();

        using var cancelled = ListPool.Get(_activePayloads);
        _activePayloads.Clear();
        foreach (var payload in cancelled)
            payload.DooberCancelled?.Invoke();
    }

    private IEnumerator CompleteAfter(CollectionPools.List<Routine> flights, DooberPayload payload)
    {
        using (flights)
        {
            foreach (var flight in flights)
                yield return flight;
        }

        if (_activePayloads.Remove(payload))
            payload.DooberCompleted?.Invoke();
    }

    private IEnumerator Fly(DooberPayload payload, Vector3 origin, Vector3 target, float delay, float share, bool animateOut)
    {
        yield return Wait.Seconds(delay);

        var pool = PoolOf(payload.Prefab ?? _defaultDooberPrefab!);
        var element = pool.Get();
        element.SetSprite(payload.Sprite);
        element.Rect.LocalScale = Vector3.One;
        element.Rect.Size = payload.Size;
        element.Rect.LocalPosition = origin;
        yield return element.Play(element.AnimIn);

        float time = 0f;
        do
        {
            element.Rect.LocalPosition = Vector3.Lerp(origin, target, Scalar.Clamp01(_tweenCurve.Evaluate(time)));
            yield return null;
            time += Clock.Delta;
        }
        while (time < _tweenCurve.Duration);

        element.Rect.LocalPosition = target;
        yield return null;

        // An error in the callback must not leave the icon on the screen.
        EngineLog.Guard(() => payload.DooberReachedTarget?.Invoke(share), this);
        if (!IsActiveAndEnabled)
            yield break;

        if (animateOut)
            yield return element.Play(element.AnimOut);

        pool.Pool(element);
    }

    private GenericPool<DooberElement> PoolOf(DooberElement template)
    {
        if (!_dooberPools.TryGetValue(template, out var pool))
        {
            _dooberPools[template] = pool = new GenericPool<DooberElement>(
                () => Show(template.Object.Instantiate(Object).Get<DooberElement>()),
                disposeAction: element => element.Object.Destroy(),
                poolAction: Hide,
                unpoolAction: element => Show(element));
        }

        return pool;

        // A newer icon is drawn beneath the older ones.
        static DooberElement Show(DooberElement element)
        {
            element.Object.SetFirstSibling();
            element.Object.SetActive(true);
            return element;
        }

        static void Hide(DooberElement element)
        {
            element.SetSprite(null);
            element.Object.SetActive(false);
        }
    }
}
