namespace Drevik.Desktop.Gpu;

/// <summary>What the graphics device can afford.</summary>
/// <param name="CheapestSmoothed">The lowest level at which edges are still smoothed.</param>
internal sealed record GpuBudget(uint ShadowMapSize, bool SoftShadows, GraphicsLevel CheapestSmoothed)
{
    public static readonly GpuBudget Hardware = new(2048, SoftShadows: true, GraphicsLevel.Low);

    public static readonly GpuBudget Software = new(1024, SoftShadows: false, GraphicsLevel.Medium);

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "software", "basic render"];

    public int Samples => Graphics.Level <= CheapestSmoothed ? 4 : 0;

    public static GpuBudget For(string deviceName) =>
        SoftwareNames.Any(name => deviceName.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Software : Hardware;
}
