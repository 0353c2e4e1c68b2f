/*
 * Scatters one short-lived star from a rectangle's border. Init runs once, after the star is
 * instantiated: it picks the start point with BorderPoint, sets a velocity away from the centre
 * and starts Shrink. From then on OnFrame moves the star on unscaled time, while Shrink runs on
 * Clock.Delta, scales it down and finally destroys its object.
 */
namespace Drevik.Game.Meta.WorldBoards;

/// <summary>One star of a <see cref="StarParty"/>: it leaps out of the party's border, falls, and shrinks away.</summary>
public sealed class StarParticle : Component
{
    internal RectTransform star = null!;
    internal RectTransform? tail;
    internal bool onlyUp;

    public Vector3 pos { get; private set; }

    public Vector3 move { get; private set; }

    public Vector3 tailScale { get; private set; }

    public float scale { get; private set; }

    public float speed { get; private set; }

    public RectTransform rectTRN => Rect;

    /// <summary>Starts at the fraction index / amount of the border, walked clockwise from the top left corner.</summary>
    public void Init(RectTransform partyTRN, int index, int amount, float s, float maxSpeed)
    {
        scale = s;
        var (w, h) = (partyTRN.Size.X, partyTRN.Size.Y);
        var centre = new Vector3(partyTRN.AnchoredPosition, 0f);
        // With 20 stars, index 19 gives 0.95 plus up to 0.1, so t can pass 1; BorderPoint wraps
        // it.
        float t = ((float)index / amount) + (0.1f * Dice.Value);
        pos = centre + BorderPoint(t, w * s, h * s);
        var away = (pos - centre) * Dice.Range(0.5f, 1f);
        // Evens out the directions of a wide or tall rectangle: at 200 by 100, the corner offset
        // (-100, 50) becomes (-50, 50).
        away = w / h > 0f ? away with { X = away.X / (w / h) } : away with { Y = away.Y / (w / h) };
        if (onlyUp)
            away = away with { Y = MathF.Abs(away.Y) };
        speed = Dice.Range(0.25f * maxSpeed, maxSpeed);
        // Normalizing a zero vector would give NaN, so a star at the centre starts at rest.
        move = (away.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(away)) * speed * 300f;
        if (tail is not null)
            tailScale = tail.LocalScale;
        star.LocalScale = new Vector3(Dice.Range(0.5f, 1.5f));
        Rect.AnchoredPosition = new Vector2(pos.X, pos.Y);
        // Needs an active object, which is why StarParty activates the star before calling Init.
        if (Object.IsActive)
            StartRoutine(Shrink());
    }

    /// <summary>A point of the border, from the top left corner clockwise; past 1 it goes round again.</summary>
    public static Vector3 BorderPoint(float t, float w, float h)
    {
        // Walks the perimeter, taking off each side passed: for 200 by 100, t = 0.5 gives d = 300,
        // the bottom right corner.
        float p = 2f * (w + h), d = (t - MathF.Floor(t)) * p;
        var (left, right, top, bottom) = (-w / 2f, w / 2f, h / 2f, -h / 2f);
        if (d < w)
            return new Vector3(left + d, top, 0f);
        if ((d -= w) < h)
            return new Vector3(right, top - d, 0f);
        if ((d -= h) < w)
            return new Vector3(right - d, bottom, 0f);
        return new Vector3(left, bottom + (d - w), 0f);
    }

    protected override void OnFrame()
    {
        float dt = Clock.UnscaledDelta;
        move += new Vector3(0f, -400f * dt, 0f);
        pos += move * scale * dt;
        Rect.AnchoredPosition = new Vector2(pos.X, pos.Y);
        if (tail is null)
            return;
        // Stretches with velocity: length 300 gives 2.
        tailScale = tailScale with { Y = move.Length() / 150f };
        tail.LocalScale = tailScale;
        tail.LocalEulerAngles = new Vector3(0f, 0f, QxMath.GetAngle(move.X, -move.Y));
    }

    private IEnumerator Shrink()
    {
        // Faster stars live longer: speed 0.25 lasts 0.75 seconds, speed 1 lasts 3.
        float duration = 3f * speed;
        for (float time = 0f; time < duration; time += Clock.Delta)
        {
            Transform.LocalScale = new Vector3(QxLerp.EaseInOutCubic(1f, 0.001f, MathF.Min(time, duration), duration));
            yield return null;
        }

        Object.SetActive(false);
        Object.Destroy();
    }
}
