/*
 * Keeps the testers' rows in step with the registered options, building them only when needed. A
 * change in the registry or of the language marks the rows stale; an open panel rebuilds at once,
 * a closed one on its next Show. Rebuild turns each option into a button or field row and keeps
 * the fields' value labels, which Refresh fills on opening and on each frame while the panel is
 * open. Waking registers the containers and hides the panel, so F12 or a call to Show has to open
 * it.
 */
using Drevik.Game.Tokens.Wallet;

namespace Drevik.Game.Debug.Options;

/// <summary>
/// The testers' panel over everything, on a canvas of its own: F12 opens and closes it, in a debug build or for a tester.
/// It lists the options of every registered container, grouped by category.
/// </summary>
public sealed class DebugPanel : Component
{
    public UiCanvas canvas = null!;
    public SceneObject container = null!;

    /// <summary>The column that the rows go into.</summary>
    public SceneObject list = null!;

    public Label headerTemplate = null!;
    public Button buttonTemplate = null!;

    /// <summary>A row with a "Name" and a "Value" label, and "Minus" and "Plus" buttons.</summary>
    public SceneObject fieldTemplate = null!;

    public Button closeButton = null!;

    private readonly List<(DebugOption Option, Label Value)> _fields = [];
    /// <summary>
    /// Starts true so that the first Show builds the rows: the containers added in OnWake come
    /// before the subscription to Changed and mark nothing.
    /// </summary>
    private bool _stale = true;

    public static DebugPanel? Instance { get; private set; }

    /// <summary>The panel opened (true) or closed (false).</summary>
    public static event Action<bool>? VisibilityChanged;

    /// <summary>Testers only: a debug build, or tester access.</summary>
    public static bool IsAllowed => Runtime.Host.IsDebugBuild || AccessProcess.HasAccess();

    public bool IsShown => container.ActiveSelf;

    public void Show()
    {
        if (_stale)
            Rebuild();
        // Read before the container is activated, because IsShown is its active flag; a Show on an
        // open panel then refreshes the values without raising the event again.
        bool opening = !IsShown;
        container.SetActive(true);
        Refresh();
        if (opening)
            VisibilityChanged?.Invoke(true);
    }

    public void Hide()
    {
        if (!IsShown)
            return;

        container.SetActive(false);
        VisibilityChanged?.Invoke(false);
    }

    protected override void OnWake()
    {
        Instance = this;
        // The order matters: groups appear in the order their categories first turn up, so the
        // main options lead.
        DebugOptionsRegistry.AddOptionContainer(DebugOptions.Current);
        DebugOptionsRegistry.AddOptionContainer(WalletDebugOptions.Current);
        DebugOptionsRegistry.AddOptionContainer(Tokens.Server.Login.TestLoginOptions.Current);
        DebugOptionsRegistry.AddOptionContainer(Tokens.Market.MarketDebugOptions.Current);
        DebugOptionsRegistry.Changed += MarkStale;
        Localization.languageChanged += MarkStale;
        closeButton.Clicked += Hide;
        container.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // Static events would otherwise keep the destroyed panel reachable and call it on the next
        // change.
        DebugOptionsRegistry.Changed -= MarkStale;
        Localization.languageChanged -= MarkStale;
        // Leaves the field alone if another panel has since taken it over.
        if (Instance == this)
            Instance = null;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.F12) && IsAllowed)
        {
            if (IsShown)
                Hide();
            else
                Show();
        }

        if (IsShown)
            Refresh();
    }

    private void MarkStale()
    {
        _stale = true;
        if (IsShown)
            Rebuild();
    }

    private void Rebuild()
    {
        _stale = false;
        // These labels belong to the rows about to be destroyed, and Refresh must not write to
        // them.
        _fields.Clear();
        // Loops over a copy, so that destroying rows cannot disturb the enumeration.
        foreach (var row in list.Children.ToList())
            row.Destroy();

        foreach (var group in DebugOptionsRegistry.Options())
        {
            var header = headerTemplate.Object.Instantiate(list);
            header.SetActive(true);
            header.Get<Label>().Text = DebugOption.GroupCaption(group.Key);
            foreach (var option in group)
                Add(option);
        }
    }

    private void Add(DebugOption option)
    {
        if (option.IsButton)
        {
            var row = buttonTemplate.Object.Instantiate(list);
            row.SetActive(true);
            row.FindInChildren<Label>()!.Text = option.Caption;
            row.Get<Button>().Clicked += option.Press;
            return;
        }

        var field = fieldTemplate.Instantiate(list);
        field.SetActive(true);
        field.Child("Name")!.Get<Label>().Text = option.Caption;
        foreach (var (name, step) in new[] { ("Minus", -1), ("Plus", 1) })
        {
            // The step is a new variable on each pass, so Minus keeps -1 and Plus keeps 1 in its
            // handler.
            var button = field.Child(name)!;
            button.SetActive(option.IsEditable);
            button.Get<Button>().Clicked += () => option.Step(step);
        }

        _fields.Add((option, field.Child("Value")!.Get<Label>()));
    }

    private void Refresh()
    {
        foreach (var (option, value) in _fields)
            value.Text = option.Value;
    }
}
