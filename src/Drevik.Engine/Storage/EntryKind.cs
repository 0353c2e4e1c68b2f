namespace Drevik.Engine.Storage;

/// <summary>What a name in a folder stands for.</summary>
public enum EntryKind
{
    Missing,
    File,
    Folder,
    Link,

    /// <summary>A pipe, a device or a socket: nothing the game may read as a file.</summary>
    Other,
}
