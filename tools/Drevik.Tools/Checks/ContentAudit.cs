/*
 * Loads every asset path, builds every scene and takes every screen's template, passing each to
 * one ReferenceAudit, whose Trees are then cloned and searched for missing texts and clip paths.
 * Checks that need no clone follow: unregistered screens, popups outside the popup layer, names in
 * code and translation gaps. Findings gather in one list that the reference audit also receives,
 * so an instance serves a single run.
 */
using Drevik.Content.Registration;

namespace Drevik.Tools.Checks;

/// <summary>Builds and copies everything that is registered, without waking any of it.</summary>
internal sealed class ContentAudit
{
    private readonly List<string> _problems = [];

    public Findings Run()
    {
        var references = new ReferenceAudit(_problems);
        var layers = Assets.Load<UISettings>(ContentRegistry.UISettingsPath).layers;
        var screens = layers.SelectMany(layer => layer.Screens).ToList();

        foreach (string path in Assets.Paths.ToArray())
            Try(path, () => references.Visit(Assets.Load<object>(path), path));
        // ToArray draws out the whole scene inside Try, so a builder that yields its objects
        // lazily still fails here, under the scene's name.
        foreach (string scene in SceneLoader.Names)
            Try(scene, () => references.Visit(SceneLoader.BuilderOf(scene)().ToArray(), scene));
        foreach (var screen in screens)
            Try(screen.ScreenType!.Name, () => references.Visit(TemplateOf(screen), screen.ScreenType.Name));
        // Has to follow the three loops above, which feed the audit that Trees is read from.
        foreach (var tree in references.Trees)
            Try(tree.Name, () => Inspect(tree.Clone()));

        _problems.AddRange(CodeAudit.ScreenClasses().Except(screens.Select(screen => screen.ScreenType))
            .Select(type => $"The screen {type!.Name} is not registered"));
        _problems.AddRange(UndimmedPopups(layers));
        _problems.AddRange(CodeAudit.BrokenNames());
        _problems.AddRange(TranslationGaps.Find(LocalizationIO.Sheet!));
        return new Findings(_problems, references.Trees.Count, screens.Count);
    }

    /// <summary>
    /// Needs an exact type match: a template whose component is missing or of a derived class
    /// throws, and Try turns that into a problem naming the screen.
    /// </summary>
    private static SceneObject TemplateOf(ScreenInfo screen) =>
        screen.Prefab!.Find<UIScreenBase>()?.GetType() == screen.ScreenType
            ? screen.Prefab
            : throw new InvalidOperationException("The root of its template does not carry it.");

    /// <summary>A popup springs in over what it interrupts, and only the popup layer dims what lies below it.</summary>
    private static IEnumerable<string> UndimmedPopups(IEnumerable<LayerInfo> layers) => layers
        .Where(layer => layer.LayerType != LayerType.Popup)
        .SelectMany(layer => layer.Screens.Where(screen => screen.Prefab?.Find<SimpleScaleTransition>() is not null)
            .Select(screen => $"The popup {screen.ScreenType!.Name} lies in the layer {layer.Name}, which does not dim what is behind it"));

    private void Inspect(SceneObject tree)
    {
        foreach (var translator in tree.FindAllInChildren<Translator>(includeInactive: true))
        {
            if (!Localization.KeyExist(translator.key))
                _problems.Add($"{translator} names the missing text \"{translator.key}\"");
        }

        foreach (var player in tree.FindAllInChildren<ClipPlayer>(includeInactive: true))
        {
            // For an Animator the clips of its states are checked beside its own Clips; any other
            // player adds an empty list.
            foreach (var clip in player.Clips.Concat((player as Animator)?.States?.States ?? []))
                _problems.AddRange(clip.BrokenPaths(player.Object).Select(path => $"{player}: the clip {clip} finds nothing at \"{path}\""));
        }
    }

    /// <summary>
    /// A failure is noted under the item's name and the next item still gets its turn.
    /// </summary>
    private void Try(string what, Action build)
    {
        try
        {
            build();
        }
        catch (FormatException exception)
        {
            // A mistake in a content file names its file and line; where the reader stood in the code adds nothing.
            _problems.Add($"{what} cannot be built: {exception.Message}");
        }
        catch (Exception exception)
        {
            _problems.Add($"{what} cannot be built: {exception}");
        }
    }
}
