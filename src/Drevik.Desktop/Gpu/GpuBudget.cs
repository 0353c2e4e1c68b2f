namespace Drevik.Desktop.Gpu;

/// <summary>What the graphics device can afford.</summary>
internal sealed record GpuBudget(uint ShadowMapSize, bool SoftShadows, bool Multisamples)
{
    public static readonly GpuBudget Hardware = new(2048, SoftShadows: true, Multisamples: true);

    public static readonly GpuBudget Software = new(1024, SoftShadows: false, Multisamples: false);

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "software", "basic render"];

    public Smoothing Smoothing =>
        Multisamples ? Smoothing.Multisampled : Graphics.Level == GraphicsLevel.Low ? Smoothing.None : Smoothing.Filtered;

    public static GpuBudget For(string deviceName) =>
        SoftwareNames.Any(name => deviceName.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Software : Hardware;
}
