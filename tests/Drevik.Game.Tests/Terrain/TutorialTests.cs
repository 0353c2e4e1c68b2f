/*
 * Drives TutorialManager with scripted touches and compares the points it accepts for digging,
 * along with how its steps advance. Lesson lays the stretches over given end points, and touches
 * reach the manager by hand or through Trace, which reads them from compact text. StartTutorial
 * must come first for the steps to judge a touch. HandleTouch then advances the current step, and
 * TouchEnded closes the stroke and moves the lesson on if that step is done.
 */
using System.Globalization;
using Drevik.Content.Terrain;
using Drevik.Game.Level.Terrain;

namespace Drevik.Game.Tests.Terrain;

public sealed class TutorialTests : TerrainTest
{
    private const TouchPhase Began = TouchPhase.Began, Moved = TouchPhase.Moved;

    /// <summary>
    /// A length of 13.4 gives 54 samples from 0 to 13.25, and the end makes 55, a mere 0.15 further
    /// on. At length 1 the end coincides with a sample and counts once, giving 5.
    /// </summary>
    [Theory]
    [InlineData(1f, 5)]
    [InlineData(0.25f, 2)]
    [InlineData(13.4f, 55)]
    public void AStretchIsSampledAQuarterOfAUnitApartWithItsEndAndDrawnWithTwoRoundEnds(float length, int points)
    {
        var step = Lesson(new Vector2(0f, 2f), new Vector2(length, 2f)).steps[0];

        step.Init();
        // Repeating Init must rebuild rather than append: leftovers from the first call would
        // break the counts of points and dots below.
        step.Init();
        RunFrames();

        Assert.Equal(points, step.posList.Count);
        Assert.Equal(new Vector2(0f, 2f), step.posList[0].XY);
        Assert.Equal(new Vector2(length, 2f), step.posList[^1].XY);
        // The lower bound catches an end point added twice; the upper one still lets the last gap
        // be shorter than a quarter.
        Assert.All(step.posList.Zip(step.posList.Skip(1)), pair => Assert.InRange(Vector2.Distance(pair.First.XY, pair.Second.XY), 0.01f, 0.25f));
        Assert.Equal(20, step.curve.Object.Children.Count);
        var dots = step.curve.Object.Children.Select(dot => dot.Transform.Position.XY).ToList();
        Assert.All(dots[..10], dot => Assert.Equal(0.6f, Vector2.Distance(dot, new Vector2(0f, 2f)), 1e-4f));
        Assert.All(dots[10..], dot => Assert.Equal(0.6f, Vector2.Distance(dot, new Vector2(length, 2f)), 1e-4f));
        // The start's ten dots must lie on the side facing away from the stretch, so the outline
        // closes behind it instead of crossing it.
        Assert.All(dots[..10], dot => Assert.True(dot.X <= 1e-4f));
    }

    /// <summary>
    /// Each row: a stretch from the origin along x, the strokes of the finger and what each digs. A stroke is a list of
    /// touches: "b" where the finger comes down, "s" where it has slid since without being taken on, "m" a move.
    /// </summary>
    [Theory]
    [InlineData("far from the start", 1f, "2.5,0 b", "")]
    [InlineData("near the start", 1f, "1.5,0 b; 1.5,1.5 m", "0,0 0.25,0")]
    [InlineData("moved but not pressed", 1f, "0,0 m", "")]
    [InlineData("too slow", 1f, "0,0 b; 0.04,0 m; 0.08,0 m; 0.3,0 m", "0,0 0.25,0")]
    [InlineData("past the end", 1f, "0,0 b; 0.25,0 m; 0.5,0 m; 0.75,0 m; 1,0 m; 1.2,0 m", "0,0 0.25,0 0.5,0 0.75,0 1,0")]
    [InlineData("stopping at the end", 1f, "0,0 b; 0.3,0 m; 0.6,0 m; 1,0 m; 1,0.1 m", "0,0 0.25,0 0.5,0 1,0")]
    [InlineData("pulled on by the finger", 1f, "0,0 b; 0.9,0.3 m", "0,0 1,0")]
    [InlineData("off the path", 1f, "0,0 b; 0.3,1.5 m", "0,0 0.25,0")]
    [InlineData("midway on the path, then on from where it stopped", 6f, "4,0.5 b; 4.5,0.5 m | 5,-0.3 b; 6,0 m", "0,0 4.5,0 | 4.5,0 6,0")]
    [InlineData("beside the start", 6f, "-1.5,1 b; 0.5,0 m", "0,0 0.5,0")]
    [InlineData("beside the path", 6f, "4,1.5 b; 4.5,1.5 m", "")]
    [InlineData("slid onto the path from aside", 6f, "4,2.5 b; 4,0.5 s; 4.5,0 m", "")]
    [InlineData("slid onto the start from aside", 6f, "0,2.5 b; 0.5,1 s; 1,0 m", "0,0 1,0")]
    [InlineData("behind where the channel stopped", 6f, "3,0 b; 3.1,0 m | 1,0 b", "0,0 3,0 |")]
    public void AStrokeDigsOnlyAtPointsOfThePathFromWhereverItTakesItOnAndEachLiftLetsTheCrowdGo(string name, float length, string strokes, string dug)
    {
        var lesson = Lesson(Vector2.Zero, new Vector2(length, 0f));
        lesson.StartTutorial();
        var step = lesson.steps[0];

        var points = new List<string>();
        foreach (var stroke in strokes.Split('|', StringSplitOptions.TrimEntries))
        {
            var stroked = Trace(lesson, stroke);
            // Holding has to be read before TouchEnded clears it. A stroke that dug nothing must
            // not have gripped the crowd at all.
            Assert.Equal(stroked.Count > 0, step.holding);
            lesson.TouchEnded();
            Assert.False(step.holding, $"{name}: the crowd is let go when the finger lifts");
            points.Add(string.Join(" ", stroked.Select(point => FormattableString.Invariant($"{point.X:0.##},{point.Y:0.##}"))));
        }

        // A stroke without points still adds an empty entry, so "3,0 b; 3.1,0 m | 1,0 b" joins to
        // "0,0 3,0 | " and Trim leaves "0,0 3,0 |".
        Assert.Equal(dug, string.Join(" | ", points).Trim());
    }

    [Fact]
    public void ATracedStepRefusesTheFingerUntilItLiftsThenTheNextShowsAndTheLastComesBackAgain()
    {
        // Both stretches are a quarter long and so have just two points: one touch at the start
        // and one move to the end complete a step.
        var lesson = Lesson(Vector2.Zero, new Vector2(0.25f, 0f), new Vector2(0f, 3f), new Vector2(0.25f, 3f));
        int finished = -1;
        lesson.StepFinished += step => finished = step;
        lesson.StartTutorial();

        Assert.True(lesson.HandleTouch(Vector2.Zero.WithZ(), Began, out _));
        Assert.True(lesson.HandleTouch(new Vector2(0.25f, 0f).WithZ(), Moved, out _));
        Assert.True(lesson.stepDone);
        Assert.False(lesson.HandleTouch(new Vector2(0.5f, 0f).WithZ(), Moved, out var held));
        // Even when refused, the touch comes back unchanged as the out value, not pulled to the
        // path.
        Assert.Equal(new Vector2(0.5f, 0f), held.XY);

        lesson.TouchEnded();
        Assert.Equal((1, 0, false), (lesson.index, finished, lesson.steps[0].Object.IsActive));
        // The first stretch's start lies 3 units from the second's, so a touch there no longer
        // counts.
        Assert.False(lesson.HandleTouch(Vector2.Zero.WithZ(), Began, out _));
        Assert.True(lesson.HandleTouch(new Vector2(0f, 3f).WithZ(), Began, out _));
        Assert.True(lesson.HandleTouch(new Vector2(0.25f, 3f).WithZ(), Moved, out _));
        lesson.TouchEnded();

        // With no step after it, the last keeps index 1 and its progress returns to 0, which lets
        // the next touch begin it again.
        Assert.Equal((1, 1, 0), (lesson.index, finished, lesson.steps[1].progressIndex));
        Assert.True(lesson.HandleTouch(new Vector2(0f, 3f).WithZ(), Began, out _));
    }

    [Fact]
    public void ALessonThatNeverStartedLetsTheFingerDigWhereItIs()
    {
        var lesson = Lesson(Vector2.Zero, Vector2.UnitX);

        Assert.True(lesson.HandleTouch(new Vector3(2f, 5f, Poly.front), Moved, out var digAt));
        Assert.Equal(new Vector3(2f, 5f, Poly.front), digAt);
        // Lifting the finger must also work with no current step.
        lesson.TouchEnded();
        Assert.Null(lesson.currentStep);
    }

    /// <summary>
    /// Passes the touches to the lesson, each a point and "b" for the finger coming down, "s" for one not yet taken on and
    /// "m" for a move; the points that it digs at.
    /// </summary>
    private static List<Vector2> Trace(TutorialManager lesson, string touches)
    {
        var points = new List<Vector2>();
        foreach (var touch in touches.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var (at, phase) = (Point(touch.Split(' ')[0]).WithZ(Poly.front), touch.EndsWith('m') ? Moved : Began);
            // Only "b" announces the finger to the lesson first. An "s" skips TouchBegan yet still
            // carries the Began phase, which is how a finger sliding in from aside is played.
            if (touch.EndsWith('b'))
                lesson.TouchBegan(at);
            if (lesson.HandleTouch(at, phase, out var digAt))
                points.Add(digAt.XY);
        }

        return points;
    }

    /// <summary>The first level's lesson with its stretches laid anew, given as pairs of points.</summary>
    private TutorialManager Lesson(params Vector2[] ends)
    {
        var lesson = TutorialObjects.FirstDig().Instantiate().Get<TutorialManager>();
        foreach (var extra in lesson.steps[(ends.Length / 2)..])
            extra.Object.Destroy();
        // Two points make one step, so four keep steps 0 and 1, and step 1 runs from ends[2] to
        // ends[3]. Asking for more stretches than the prefab has steps makes the range throw.
        lesson.steps = lesson.steps[..(ends.Length / 2)];
        foreach (var (step, i) in lesson.steps.Select((step, i) => (step, i)))
        {
            step.Transform.Position = ends[2 * i].WithZ(Poly.front);
            step.endTransform.Position = ends[2 * i + 1].WithZ(Poly.front);
        }

        RunFrames();
        return lesson;
    }

    /// <summary>
    /// The comma separates the coordinates, so numbers are parsed with the invariant culture; text
    /// without exactly two parts throws.
    /// </summary>
    private static Vector2 Point(string text) =>
        text.Split(',') is [var x, var y] ? new Vector2(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture)) : throw new FormatException(text);
}
