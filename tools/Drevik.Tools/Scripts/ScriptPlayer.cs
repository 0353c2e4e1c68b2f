/*
 * Translates script lines into calls on the game's driver, one after another, stopping at the
 * first that fails. Play adds the failing line to the error, and Carry picks the action by the
 * command's name and the shape of its arguments.
 */
using System.Globalization;

namespace Drevik.Tools.Scripts;

/// <summary>Carries out the lines of a script on a running game.</summary>
internal sealed class ScriptPlayer(GameDriver game)
{
    /// <summary>
    /// Also printed as the run verb's description, so it must keep in step with the cases in Carry.
    /// RunVerb handles restart itself, by splitting the script there.
    /// </summary>
    public const string Help = """
          tap NAME                 wait for an element (object name, end of path, or caption) and tap it
          click X Y                tap a point; points are pixels of a screenshot, from its top left
          drag SECONDS X Y X Y...  press, pass through the points, let go
          press X Y | move X Y [SECONDS] | release | wheel X Y NOTCHES
          key NAME | type TEXT | focus on|off
          wait SECONDS | see TEXT  run frames for a time, or until a label shows the text
          skip HOURS               move the date
          restart [HOURS]          close the game and launch it again, that much later
          store KEY NUMBER         set a preference; on the first lines, before the game reads it
          look | tree [NAME]       print the state with the visible buttons and labels, or the active objects
          shot FILE                save a screenshot
        """;

    public void Play(IEnumerable<ScriptLine> lines)
    {
        foreach (var line in lines)
        {
            try
            {
                Carry(line);
            }
            catch (Exception exception) when (exception is PlayException or FormatException or ArgumentException)
            {
                throw new PlayException($"{line}: {exception.Message}");
            }
        }
    }

    /// <summary>
    /// Scripts count y down from the top, the game up from the bottom: on a display 1000 high, y
    /// 100 becomes 900.
    /// </summary>
    private static Vector2 Point(float x, float y) => new(x, Display.Size.Y - y);

    /// <summary>
    /// Only children are filtered by being active; the node it is called with is printed either
    /// way.
    /// </summary>
    private static void PrintTree(SceneObject node, int depth)
    {
        Console.WriteLine($"{new string(' ', depth)}{node.Name}: {string.Join(' ', node.Components.Select(part => part.GetType().Name))}");
        foreach (var child in node.Children.Where(child => child.IsActive))
            PrintTree(child, depth + 1);
    }

    private void Carry(ScriptLine line)
    {
        // A case whose guard fails falls through to the default, so "click 10" is refused there,
        // while a word that is no number throws from Numbers.
        switch (line.Command)
        {
            case "tap": game.Tap(line.Text); break;
            case "click" when line.Numbers() is [var x, var y]: game.TapAt(Point(x, y)); break;
            // Needs a time and at least two whole points: "drag 1 10 20 30 40" passes through two,
            // and a fifth coordinate would be refused.
            case "drag" when line.Numbers() is [var seconds, .. { Length: >= 4 } path] && path.Length % 2 == 0:
                game.Drag(seconds, [.. path.Chunk(2).Select(pair => Point(pair[0], pair[1]))]);
                break;
            case "press" when line.Numbers() is [var x, var y]: game.Press(Point(x, y)); break;
            // The time is optional and is 0 when left out.
            case "move" when line.Numbers() is [var x, var y, .. var time]: game.MoveTo(Point(x, y), time.FirstOrDefault()); break;
            case "release": game.Release(); break;
            case "wheel" when line.Numbers() is [var x, var y, var notches]: game.Scroll(Point(x, y), notches); break;
            case "key": game.PressKey(Enum.Parse<Key>(line.Text, ignoreCase: true)); break;
            case "type": game.Type(line.Text); break;
            case "focus" when line.Text is "on" or "off": Runtime.SetFocus(line.Text == "on"); break;
            case "wait" when line.Numbers() is [var seconds]: game.Wait(seconds); break;
            case "see": game.WaitUntil(() => game.Shows(line.Text), seconds: 120f, $"the text \"{line.Text}\""); break;
            case "skip" when line.Numbers() is [var hours]: game.SkipClock(TimeSpan.FromHours(hours)); break;
            // Takes exactly a key and a whole number with one space between them; "3.5" fails to
            // parse.
            case "store" when line.Text.Split(' ') is [var key, var value]:
                Preferences.SetInt(key, int.Parse(value, CultureInfo.InvariantCulture));
                break;
            case "look": Console.WriteLine(game.Describe()); break;
            case "tree":
                foreach (var root in line.Text is "" ? SceneLoader.Roots : [SceneLoader.FindObject(line.Text) ?? throw new PlayException("No such object.")])
                    PrintTree(root, 0);
                break;
            case "shot": game.Screenshot(line.Text); break;
            default: throw new PlayException("Not a command, or not its arguments; see \"run --help\".");
        }
    }
}
