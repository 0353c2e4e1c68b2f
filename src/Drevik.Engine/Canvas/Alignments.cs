namespace Drevik.Engine.Canvas;

/// <summary>Turns an <see cref="Alignment"/> into numbers.</summary>
public static class Alignments
{
    extension(Alignment alignment)
    {
        /// <summary>
        /// The aligned point as a fraction of a rectangle, from its bottom left: usable as an anchor or a pivot.
        /// </summary>
        public Vector2 Fraction => new((int)alignment % 3 / 2f, 1f - (int)alignment / 3 / 2f);
    }
}
