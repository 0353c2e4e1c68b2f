using System.Collections.Concurrent;
using Drevik.Game.Level;

namespace Drevik.Tools.Gallery;

/// <summary>
/// The pictures of one feature, taken in a launch of their own. Every subclass is found by "gallery", which saves them, and by
/// "check", which inspects the same moments without drawing.
/// </summary>
internal abstract class GalleryPage
{
    private Action<string> _take = _ => { };

    /// <summary>The class name without "Page", in lower case.</summary>
    public string Name => GetType().Name.Replace("Page", "", StringComparison.Ordinal).ToLowerInvariant();

    public virtual GameSetup Setup => new();

    public static IEnumerable<GalleryPage> All() =>
        typeof(GalleryPage).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GalleryPage)) && !type.IsAbstract)
            .Select(type => (GalleryPage)Activator.CreateInstance(type)!)
            .OrderBy(page => page.Name, StringComparer.Ordinal);

    public static GalleryPage Named(string name) => All().Single(page => page.Name == name);

    /// <summary>Runs the work for several pages side by side, leaving some of the machine to the software renderer.</summary>
    public static List<T> Map<T>(IEnumerable<GalleryPage> pages, Func<GalleryPage, T> work) =>
        [.. Partitioner.Create(pages.ToArray(), loadBalance: true).AsParallel().AsOrdered()
            .WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2)).Select(work)];

    public void Show(GameDriver game, Action<string> take)
    {
        _take = take;
        Show(game);
    }

    /// <summary>Brings the game into each state worth seeing and calls <see cref="Snap"/> there.</summary>
    protected abstract void Show(GameDriver game);

    protected void Snap(string picture) => _take(picture);

    /// <summary>Waits until the game's flow has entered its first state, and gives the container the game runs in.</summary>
    protected static DiContainer Started(GameDriver game)
    {
        var container = ProjectContext.Instance.GetDiContainer();
        game.WaitUntil(() => container.Has<GameFSM>() && container.Get<GameFSM>().CurrentState is not null);
        return container;
    }

    /// <summary>Waits until a level stands built with no loading screen over it, and gives the frame of screens.</summary>
    protected static UIFrame LevelBuilt(GameDriver game)
    {
        var frame = ProjectContext.Instance.GetDiContainer().Get<UIFrame>();
        game.WaitUntil(() => !frame.IsVisible<LoadingScreen>() && LevelManager.instance?.Sections.Count > 0);
        return frame;
    }
}
