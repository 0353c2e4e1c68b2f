namespace Drevik.Game.Battle.Props;

/// <summary>Makes its model glow and fade, once every 0.6 seconds.</summary>
public sealed class EmissionCycleScript : Component
{
    public MeshRenderer? renderer;
    public Material? material;

    /// <summary>The glow at its brightest.</summary>
    public Color color = Color.White;

    protected override void OnFirstFrame()
    {
        renderer ??= Object.Find<MeshRenderer>();
        material = renderer?.OwnMaterial;
    }

    protected override void OnFrame()
    {
        if (material is null)
            return;

        float s = (QxMath.Sin(Clock.Time * 600f) + 1f) / 2f;
        material.Emission = new Color(color.R * s, color.G * s, color.B * s, color.A * s);
    }
}
