namespace Drevik.Foundation.Toolbox;

/// <summary>A data asset with a stable identifier. Saves refer to it, so it must never change.</summary>
public abstract class UniqueDataAsset : Asset
{
    public string Uid { get; init; } = "";
}
