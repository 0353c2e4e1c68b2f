namespace Drevik.Game.Core.Views.Utilities;

/// <summary>Keeps a full-screen panel clear of the notch and rounded corners of a screen at least twice as tall as wide.</summary>
public sealed class QxSafeZone : Component
{
    /// <summary>In canvas units.</summary>
    public float topMargin = 29f, bottomMargin;

    /// <summary>The camera's aspect last applied; 0 until the first time.</summary>
    internal float aspect;

    internal Camera? cam;

    protected override void OnWake() => cam ??= Camera.Main;

    protected override void OnEnable() => Apply();

    private void Apply()
    {
        float current = (cam ?? Camera.Main)?.Aspect ?? 0f;
        if (current == aspect || Object.Rect is not { } rect)
            return;

        aspect = current;
        if (current <= 0.5f)
            rect.SetOffsets(new Vector2(0f, bottomMargin), new Vector2(0f, -topMargin));
        else
            rect.SetOffsets(Vector2.Zero, Vector2.Zero);
    }
}
