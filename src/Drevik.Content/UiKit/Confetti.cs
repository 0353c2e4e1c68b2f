/*
 * Draws a burst of paper scraps as quads in a single mesh. OnEnable rolls each scrap's constants
 * once and resets the age, OnFrame only advances that age, and Build works out every position from
 * the two. No scrap carries state from frame to frame, so a skipped draw does not disturb the
 * motion.
 */
namespace Drevik.Content.UiKit;

/// <summary>Scraps of paper that burst from the middle of the rectangle, and then keep fluttering down through it.</summary>
public sealed class Confetti : Graphic
{
    private const float BurstSpeed = 4200f;

    /// <summary>How quickly the air takes the burst's speed away, per second.</summary>
    private const float Drag = 3.2f;

    private static readonly Vector2 HalfScrap = new(14f, 8f);
    private static readonly Tone[] Tones = [Tone.Go, Tone.Neutral, Tone.Video, Tone.Reward, Tone.Danger];

    private readonly Scrap[] _scraps = new Scrap[70];
    private float _age;

    protected override void OnEnable()
    {
        // A generator of its own, so that celebrating does not change what the game's dice roll next.
        var dice = Dice.NewGenerator();
        _age = 0f;
        for (int i = 0; i < _scraps.Length; i++)
        {
            // The square root crowds scraps towards the higher speeds: a roll of 0.02 gives about
            // 594 units a second, 0.25 gives 2100 and 1 gives the full 4200, within 38 degrees of
            // straight up.
            var thrown = Vector2.Up.Rotated(Roll(-38f, 38f)) * BurstSpeed * MathF.Sqrt(Roll(0.02f, 1f));
            _scraps[i] = new Scrap(thrown, Roll(120f, 360f), Roll(2f, 5f), Roll(0f, MathF.Tau));
        }

        float Roll(float min, float max) => Scalar.Lerp(min, max, dice.NextSingle());
    }

    /// <summary>
    /// Unscaled time keeps the paper moving when the game's time scale is zero.
    /// </summary>
    protected override void OnFrame() => _age += Clock.UnscaledDelta;

    protected override void Build(UiMesh mesh, DrawScale scale)
    {
        // The margin of 28 exceeds a scrap's half diagonal of about 16, so a scrap is wholly
        // outside the rectangle when it wraps.
        var (area, solid) = (Rect.LocalRect.Inflate(HalfScrap.X * 2f), AtlasRegion.Solid);
        var uv = solid.UvAt(new Vector2(0.5f));
        // Integral of the decaying speed, in seconds of flight at full speed. It levels off at 1 /
        // 3.2 = 0.3125, so the fastest scrap is thrown about 1312 units in the end.
        float flown = (1f - MathF.Exp(-Drag * _age)) / Drag;
        for (int i = 0; i < _scraps.Length; i++)
        {
            var (thrown, fall, flutter, phase) = _scraps[i];
            float swing = phase + flutter * _age;
            var place = area.Center + thrown * flown + new Vector2(MathF.Sin(swing) * 24f, -fall * _age);
            // Only the bottom edge wraps; a scrap thrown above the top simply falls back in.
            if (place.Y < area.Y)
                place.Y = area.Y + Scalar.Repeat(place.Y - area.Y, area.Height);

            var length = Vector2.Right.Rotated(swing * 40f) * HalfScrap.X;
            // The cosine narrows the quad as if it were turning over; the 0.3 floor keeps the half
            // width between 2.4 and 8, so it never vanishes.
            var width = length.Normalized.Rotated(90f) * HalfScrap.Y * (0.3f + 0.7f * MathF.Abs(MathF.Cos(swing * 1.7f)));
            var color = Tones[i % Tones.Length].Top * DrawnColor;
            mesh.Add(
                solid.Texture,
                new UiVertex(place - length - width, uv, color),
                new UiVertex(place - length + width, uv, color),
                new UiVertex(place + length + width, uv, color),
                new UiVertex(place + length - width, uv, color));
        }
    }

    private readonly record struct Scrap(Vector2 Thrown, float Fall, float Flutter, float Phase);
}
