namespace Drevik.Engine.Rendering;

/// <summary>The quality settings that the game chooses and the host draws by.</summary>
public static class Graphics
{
    /// <summary>The shader detail from which highlights and rim light are drawn.</summary>
    private const int HighlightDetail = 300;

    static Graphics() => Runtime.Stopped += () => (Level, ShaderDetail, SupportsAllLevels) = (default, int.MaxValue, true);

    public static GraphicsLevel Level { get; set; }

    /// <summary>The most that a shader may cost, on a scale where 200 is plain lighting.</summary>
    public static int ShaderDetail { get; set; } = int.MaxValue;

    /// <summary>Whether the graphics interface is fit for more than the lowest level, as every desktop's is.</summary>
    public static bool SupportsAllLevels { get; set; } = true;

    public static bool DrawsHighlights => ShaderDetail >= HighlightDetail;
}
