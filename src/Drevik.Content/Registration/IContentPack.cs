namespace Drevik.Content.Registration;

/// <summary>
/// One feature's templates, data assets, screens and scene objects. Every class that implements this is found at start-up,
/// so a new feature touches no shared list.
/// </summary>
internal interface IContentPack
{
    /// <summary>Only says how to build things; nothing is built until it is first used.</summary>
    void Register(ContentRegistry content);
}
