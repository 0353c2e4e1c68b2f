namespace Drevik.Foundation.Toolbox.Overlaps;

/// <summary>Polls what touches a collider, and tells newcomers from what touched it at the last poll too.</summary>
public abstract class OverlapPoller<TTouch>(Collider? source)
{
    private readonly List<TTouch> _touches = [];
    private List<int> _tempBuffer = [];
    private List<int> _prevBuffer = [];

    /// <summary>Raised for a touch by a collider that did not touch at the last poll.</summary>
    public event Action<TTouch>? OnColliderEnter2D;

    /// <summary>Raised for every touch, a new one included.</summary>
    public event Action<TTouch>? OnColliderStay2D;

    public void Update()
    {
        if (!source.Exists())
        {
            EngineLog.Warning($"[{GetType().Name}] No collider source. Terminating update.");
            return;
        }

        _touches.Clear();
        _tempBuffer.Clear();
        Collect(source, _touches);
        foreach (var touch in _touches)
        {
            int other = OtherOf(touch).Id;
            _tempBuffer.Add(other);
            if (!_prevBuffer.Contains(other))
                OnColliderEnter2D?.Invoke(touch);
            OnColliderStay2D?.Invoke(touch);
        }

        (_prevBuffer, _tempBuffer) = (_tempBuffer, _prevBuffer);
    }

    private protected abstract void Collect(Collider collider, List<TTouch> touches);

    private protected abstract Collider OtherOf(TTouch touch);
}
