namespace Drevik.Game.Tokens.Artifacts.Screens;

/// <summary>An empty slot of the artifacts' grid; a tap tells how to get artifacts.</summary>
public sealed class ArtifactsPlaceholderCell : Component
{
    internal Button button = null!;

    private Action? onClick;

    public void Init(Action tapped) => onClick = tapped;

    protected override void OnWake() => button.Clicked += () => onClick?.Invoke();
}
