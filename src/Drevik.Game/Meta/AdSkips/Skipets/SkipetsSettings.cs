namespace Drevik.Game.Meta.AdSkips.Skipets;

/// <summary>Holds the remote configuration of the counted skip tokens, fetched on first use and kept.</summary>
public sealed class SkipetsSettings : Asset
{
    private SkipetsConfiguration? m_Configuration;

    public SkipetsConfiguration Configuration => GetConfig();

    public SkipetsConfiguration GetConfig() => m_Configuration ??= Tessaline.GetItemOrDefault<SkipetsConfiguration>();
}
