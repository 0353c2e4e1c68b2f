namespace Drevik.Desktop.Gpu;

/// <summary>How the steps are taken out of edges.</summary>
internal enum Smoothing
{
    None,

    /// <summary>By blurring along them afterwards: rougher, but far cheaper without a graphics card.</summary>
    Filtered,

    Multisampled,
}
