namespace Drevik.Desktop.Gpu;

/// <summary>What the graphics device can afford.</summary>
/// <param name="LightsVertices">
/// Whether unshadowed meshes are lit at their corners rather than at every pixel: the same light on flat faces, a little softer
/// on small round ones, and far cheaper where the processor draws every pixel itself.
/// </param>
internal sealed record GpuBudget(uint ShadowMapSize, bool SoftShadows, bool Multisamples, bool LightsVertices)
{
    public static readonly GpuBudget Hardware = new(2048, SoftShadows: true, Multisamples: true, LightsVertices: false);

    public static readonly GpuBudget Software = new(1024, SoftShadows: false, Multisamples: false, LightsVertices: true);

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "software", "basic render"];

    public Smoothing Smoothing =>
        Multisamples ? Smoothing.Multisampled : Graphics.Level == GraphicsLevel.Low ? Smoothing.None : Smoothing.Filtered;

    public static GpuBudget For(string deviceName) =>
        SoftwareNames.Any(name => deviceName.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Software : Hardware;
}
