namespace Drevik.Game.Level.Terrain;

/// <summary>
/// Throws crumbs where a finger digs and plays the digging sound, softly and not on every frame, after a bite as each stroke
/// begins.
/// </summary>
public sealed class DigEffects : Component
{
    /// <summary>Earth and grass crumbs, emitted one by one at the dig.</summary>
    public ParticleEmitter? _crumbs;

    /// <summary>Variants of the digging sound, one picked for each.</summary>
    public AudioClip[] _sounds = [];

    /// <summary>Variants of the bite that starts a stroke.</summary>
    public AudioClip[] _biteSounds = [];

    /// <summary>The least time between two digging sounds.</summary>
    public float _soundInterval = 0.09f;

    /// <summary>Crumbs for each square unit dug.</summary>
    public float _crumbsPerArea = 30f;

    private float _lastSound = float.NegativeInfinity;
    private float _crumbDebt;

    protected override void OnEnable()
    {
        RuntimeCircleClipper.OnDug += Dug;
        RuntimeCircleClipper.OnStrokeStarted += Bite;
    }

    protected override void OnDisable()
    {
        RuntimeCircleClipper.OnDug -= Dug;
        RuntimeCircleClipper.OnStrokeStarted -= Bite;
    }

    private void Bite(Vector3 at)
    {
        if (_biteSounds.Length > 0 && Object.Find<AudioSource>() is { } source)
            source.PlayOneShot(_biteSounds[Dice.Range(0, _biteSounds.Length)], 0.8f);
    }

    private void Dug(Vector3 at, float area)
    {
        if (_crumbs.Exists())
        {
            _crumbDebt += MathF.Min(area * _crumbsPerArea, 12f);
            for (; _crumbDebt >= 1f; _crumbDebt--)
            {
                var scatter = Dice.InsideUnitCircle * RuntimeCircleClipper.FingerRadius * 0.8f;
                var fling = new Vector3(scatter * 3f, -Dice.Range(3f, 5f));
                _crumbs.Emit(new Vector3(at.X + scatter.X, at.Y + scatter.Y, Poly.front), fling);
            }
        }

        if (_sounds.Length == 0 || Clock.Time < _lastSound + _soundInterval || Object.Find<AudioSource>() is not { } source)
            return;

        _lastSound = Clock.Time;
        source.PlayOneShot(_sounds[Dice.Range(0, _sounds.Length)], Scalar.Clamp(0.5f + area, 0.5f, 1f));
    }
}
