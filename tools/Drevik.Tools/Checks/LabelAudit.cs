/*
 * Yields a line for each fault of each label the game lists, so one label can give up to three.
 */
namespace Drevik.Tools.Checks;

/// <summary>Looks at the texts on screen at one moment.</summary>
internal static class LabelAudit
{
    public static IEnumerable<string> Run(GameDriver game)
    {
        foreach (var label in game.Labels)
        {
            if (label.Overflows)
                yield return $"\"{label.Text}\" overflows {label.Object}";
            if (label.HasMissingSprites)
                yield return $"\"{label.Text}\" names a missing icon in {label.Object}";
            // The brace is left open so that "{0:N0}" is caught as well as "{0}"; literal labels
            // are exempt.
            if (!label.Literal && label.Text.Contains("{0", StringComparison.Ordinal))
                yield return $"\"{label.Text}\" was never filled in, in {label.Object}";
        }
    }
}
