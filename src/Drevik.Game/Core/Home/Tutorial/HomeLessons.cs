namespace Drevik.Game.Core.Home.Tutorial;

/// <summary>
/// The lessons that dim the home to point at one thing. While one does, the home's standing pointers step aside, so that the
/// player is never shown two ways at once.
/// </summary>
public static class HomeLessons
{
    private static readonly HashSet<object> s_shading = [];

    static HomeLessons() => Runtime.Stopped += s_shading.Clear;

    /// <summary>A lesson dims the home: one of these, or the overlay that lifts a button above the dim.</summary>
    public static bool AnyShading(UIFrame frame) => s_shading.Count > 0 || frame.IsVisible<TutorialOverlayScreen>();

    public static void Shade(object lesson, bool on)
    {
        if (on)
            s_shading.Add(lesson);
        else
            s_shading.Remove(lesson);
    }
}
