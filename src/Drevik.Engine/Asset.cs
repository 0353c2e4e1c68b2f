namespace Drevik.Engine;

/// <summary>Data that is shared, never copied: every copy of a template refers to the same asset.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    /// <summary>Runs once, when the asset is first loaded by its resource path.</summary>
    protected internal virtual void OnLoaded()
    {
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;
}
