namespace Drevik.Game.Tokens.Artifacts.Screens;

/// <summary>How selling an artifact works, shown before the first sale; a tap anywhere puts it away for good.</summary>
public sealed class ArtifactsTutorialScreen : UIScreen
{
    public const string PrefKey = "artifactsTutorialWasDisplayed";

    internal Button tapArea = null!;

    public static bool WasDisplayed
    {
        get => OnceFlag.Get(PrefKey);
        set => OnceFlag.Set(PrefKey, value);
    }

    protected override void OnCreated() => tapArea.Clicked += () =>
    {
        WasDisplayed = true;
        UI_Close();
    };
}
