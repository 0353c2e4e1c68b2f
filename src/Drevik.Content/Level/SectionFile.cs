/*
 * Turns the text of a level section into a SectionPlan, or stops with a FormatException that names
 * the source, the line and the offending words. Parse strips comments and blank lines, wraps each
 * remaining line in a Words, and lets the keyword choose the reader that builds the items. Words
 * records which words a reader has looked at, so a line is accepted only once nothing on it is
 * left unread or past its expected end. The plan holds places measured up from the section's lower
 * edge, which SectionBuilder later shifts by half the height to centre them.
 */
using System.Globalization;
using Drevik.Content.Props;

namespace Drevik.Content.Level;

/// <summary>
/// Reads a section file: one thing a line, a word saying what it is followed by its numbers. See docs/content.md.
/// </summary>
internal static class SectionFile
{
    /// <summary>
    /// The furthest that a thing's place may lie from the track's centre line on either side; 3.5
    /// and -3.5 themselves are accepted.
    /// </summary>
    public const float HalfWidth = 3.5f;

    /// <param name="file">Where the text was read from, for the mistakes to name; the resource path when left out.</param>
    public static SectionPlan Parse(string path, string text, string? file = null)
    {
        SectionPlan? plan = null;
        var items = new List<SectionItem>();
        int enemies = 0;
        foreach (var (number, raw) in text.Split('\n').Index())
        {
            // Everything from the first # is a comment. The trim also drops the carriage return
            // that splitting on line feeds leaves behind, and a line that survives it has at least
            // one word, which Keyword relies on.
            var line = raw.Split('#')[0].Trim();
            if (line.Length == 0)
                continue;

            var words = new Words(file ?? path, number + 1, line);
            switch (words.Keyword)
            {
                case "height":
                    plan = plan is null ? new SectionPlan(path, words.Whole(1, min: 1)) : throw words.Fault("a second height");
                    words.End(2);
                    break;
                case "enemies":
                    // May stand before or after the height; when repeated, the last count wins,
                    // and without the line it stays 0.
                    enemies = words.Whole(1, min: 1);
                    words.End(2);
                    break;
                default:
                    // The height has to come before the first thing, because each place is checked
                    // against it as it is read.
                    int height = plan?.Height ?? throw words.Fault("a thing before the height");
                    // The list forces a lazily produced sequence to run now; otherwise AllRead
                    // would look for stray words before the reader had read any.
                    var things = Items(words).ToList();
                    words.AllRead();
                    foreach (var item in things)
                    {
                        if (MathF.Abs(item.At.X) > HalfWidth || item.At.Y < 0f || item.At.Y > height)
                            throw words.Fault("a place outside the section");
                        items.Add(item);
                    }

                    break;
            }
        }

        if (plan is null)
            throw new FormatException($"{file ?? path}: the file says nothing about its height.");
        plan = plan with { Enemies = enemies };
        plan.Items.AddRange(items);
        return plan;
    }

    /// <summary>
    /// Fixed-length things close their own line through Ending or End; those with options leave
    /// stray words for AllRead to find.
    /// </summary>
    private static IEnumerable<SectionItem> Items(Words words) => words.Keyword switch
    {
        "gate" => [Gate(words)],
        "coin" => [new CoinItem(words.Point(1)).Ending(words, 3)],
        "coins" => CoinRow(words),
        "recruits" => [new RecruitsItem(words.Point(2), words.Whole(1, min: 1), words.Option("spread", 0.6f))],
        "knight" => [new KnightItem(words.Point(1)).Ending(words, 3)],
        "chest" => [new ChestItem(words.Point(1)).Ending(words, 3)],
        "key" => [new KeyItem(words.Point(1)).Ending(words, 3)],
        "door" => [new DoorItem(words.Point(1), words.Option("width", 2f))],
        "clear" => [Clearing(words)],
        "prop" => [Prop(words)],
        _ => Obstacles.ObstacleLines.Parse(words) ?? Unknown(words),
    };

    /// <summary>"prop Hole 0 8 size 1.6 turn 90": one of the fights' props.</summary>
    private static PropItem Prop(Words words) => PropsPack.Placeable.ContainsKey(words.Text(1))
        ? new PropItem(words.Point(2), words.Text(1), words.Option("size", 1f), words.Angle("turn"))
        : throw words.Fault($"\"{words.Text(1)}\", which is not a prop");

    /// <summary>
    /// Never returns: the array type only lets the call stand to the right of the ?? above.
    /// </summary>
    private static SectionItem[] Unknown(Words words) =>
        throw words.Fault($"\"{words.Keyword}\", which is not a thing a section holds");

    /// <summary>"coins 0 3 to 0 15 count 7": evenly spaced, both ends included.</summary>
    private static List<SectionItem> CoinRow(Words words)
    {
        if (words.Text(3) != "to")
            throw words.Fault("a row of coins without \"to\"");
        var (from, to) = (words.Point(1), words.Point(4));
        // At least two coins, since the spacing divides by count - 1. With 0 3 to 0 15 count 7 the
        // step is 1/6 of the way, giving heights 3, 5, 7 and on to 15.
        int count = words.Has(6) && words.Text(6) == "count" ? words.Whole(7, min: 2) : throw words.Fault("a row without a count");
        words.End(8);
        return [.. Enumerable.Range(0, count).Select(i => new CoinItem(Vector2.Lerp(from, to, i / (count - 1f))))];
    }

    /// <summary>"gate x3 0 12 width 4 random" or "gate -5 1.5 8".</summary>
    internal static GateItem Gate(Words words)
    {
        var value = words.Text(1);
        // The first character is skipped as the sign, so x3 gives 3 and -5 gives -5. A value such
        // as 53 passes here as -3 and is turned away by the check of its first character below.
        int number = value.StartsWith('x') ? words.Whole(1, min: 1, skip: 1) : -words.Whole(1, min: 1, skip: 1);
        if (value[0] is not ('x' or '-'))
            throw words.Fault("a gate value that is neither x followed by a number nor - followed by one");
        return new GateItem(words.Point(2), number, words.Option("width", 3f), words.Flag("random"), words.Flag("mystery"));
    }

    /// <summary>"clear 0 12 radius 1.5", or "clear 0 2 to 1 6 to -1 10 width 1.4" for a channel.</summary>
    private static ClearingItem Clearing(Words words)
    {
        var path = new List<Vector2> { words.Point(1) };
        // Words 1 and 2 are the first point, so a "to" can first stand at 3, and each further leg
        // takes three words.
        int at = 3;
        while (words.Has(at) && words.Text(at) == "to")
        {
            path.Add(words.Point(at + 1));
            at += 3;
        }

        // A single point takes a radius and a channel takes a width, which is halved: width 1.4
        // gives 0.7. The option of the other kind is never looked up, so AllRead rejects it.
        float radius = path.Count == 1 ? words.Option("radius", 1f) : words.Option("width", 1.2f) / 2f;
        return new ClearingItem(path[0], radius, path);
    }

    /// <summary>
    /// Checks the length after the item's numbers are read, so a short line is reported as too
    /// short first. The count includes the keyword: 3 is the keyword and one point.
    /// </summary>
    private static T Ending<T>(this T item, Words words, int count)
    {
        words.End(count);
        return item;
    }

    /// <summary>The words of one line, and what went wrong with them.</summary>
    internal sealed class Words(string path, int line, string text)
    {
        private readonly string[] _words = text.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

        /// <summary>Which words the line's reader has looked at, so that a misspelt option is not passed over.</summary>
        private readonly HashSet<int> _read = [0];

        public string Keyword => _words[0];

        public bool Has(int index) => index < _words.Length;

        public string Text(int index)
        {
            if (!Has(index))
                throw Fault($"too few numbers after \"{Keyword}\"");
            _read.Add(index);
            return _words[index];
        }

        /// <summary>
        /// The invariant culture reads 1.5 alike on every machine. NaN must be refused here,
        /// because it compares false with everything and would slip through Parse's bounds check.
        /// </summary>
        public float Number(int index, int skip = 0) =>
            float.TryParse(Text(index).AsSpan(skip), NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            && float.IsFinite(value)
                ? value
                : throw Fault($"\"{Text(index)}\" where a number belongs");

        /// <summary>
        /// Accepts whole values however written, such as 3.0 or 1e3, up to 10000, which keeps the
        /// cast to int exact.
        /// </summary>
        public int Whole(int index, int min, int skip = 0)
        {
            float value = Number(index, skip);
            return value == MathF.Floor(value) && value >= min && value <= 10_000
                ? (int)value
                : throw Fault($"\"{Text(index)}\" where a whole number from {min} belongs");
        }

        public Vector2 Point(int index) => new(Number(index), Number(index + 1));

        /// <summary>
        /// The fallback is returned as it is; only a written value has to be above 0.
        /// </summary>
        public float Option(string name, float fallback)
        {
            int at = Find(name);
            if (at < 0)
                return fallback;
            float value = Number(at + 1);
            return value > 0f ? value : throw Fault($"a {name} that is not above 0");
        }

        /// <summary>An angle in degrees, either way round and of any size, brought into 0 to 360; 0 when left out.</summary>
        public float Angle(string name)
        {
            int at = Find(name);
            if (at < 0)
                return 0f;
            // The remainder keeps the sign of the angle, so 450 becomes 90, while -90 stays -90
            // and is then lifted to 270.
            float degrees = Number(at + 1) % 360f;
            return degrees < 0f ? degrees + 360f : degrees;
        }

        public bool Flag(string name) => Find(name) >= 0;

        /// <summary>Where the option's name stands, marked as read; -1 when the line leaves it out.</summary>
        private int Find(string name)
        {
            // The search starts after the keyword and marks only the first match, so an option
            // given twice leaves its second copy unread for AllRead to reject.
            int at = Array.IndexOf(_words, name, 1);
            if (at >= 0)
                _read.Add(at);
            return at;
        }

        /// <summary>Fails on the first word that no part of the line's reading looked at, such as a misspelt option.</summary>
        public void AllRead()
        {
            int stray = Enumerable.Range(0, _words.Length).FirstOrDefault(index => !_read.Contains(index), -1);
            if (stray >= 0)
                throw Fault($"\"{_words[stray]}\", which \"{Keyword}\" does not take");
        }

        public void End(int count)
        {
            if (_words.Length > count)
                throw Fault($"\"{_words[count]}\" after the end of \"{Keyword}\"");
        }

        /// <summary>
        /// Returns the exception instead of throwing it, so that callers can write throw inside an
        /// expression.
        /// </summary>
        public FormatException Fault(string what) => new($"{path}, line {line}: {what}: {text}");
    }
}
