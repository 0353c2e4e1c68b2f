namespace Drevik.Content.Meta;

/// <summary>
/// The row that the tables of rivals are built from: what stands first (a place), a framed face, the name as it was typed,
/// and the score in a pill. The tables differ only in their sizes and in the score's icon.
/// </summary>
internal static class Standings
{
    /// <summary>A table's sizes: the face's (its frame is a little larger), the name's and score's text, and the pill's width.</summary>
    public readonly record struct Look(float Face, float Text, Sprite ScoreIcon, float ScoreWidth);

    /// <summary>A name as it was typed or invented, never read as markup, on the left of the room there is.</summary>
    public static Label Name(float size) => Kit.Heading(size: size).Verbatim().Aligned(Alignment.Left).FillsWidth();

    public static SceneObject Row(Color color, Entity place, Look look, out Image face, out Label name, out Label score)
    {
        face = Kit.Icon(null, look.Face);
        name = Name(look.Text);
        score = Kit.Text(size: look.Text).Saying("0");
        return Kit.ListRow(
            color, place, Kit.Portrait(face, look.Face + 6f, Tone.Neutral), name, Kit.Pill(Kit.Icon(look.ScoreIcon), score).Wide(look.ScoreWidth));
    }
}
