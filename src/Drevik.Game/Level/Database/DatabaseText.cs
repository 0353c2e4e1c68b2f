namespace Drevik.Game.Level.Database;

/// <summary>A level database as it ships: the JSON text, named after the file it came from.</summary>
public sealed class DatabaseText : Asset
{
    public DatabaseText(string name, string text)
    {
        Name = name;
        Text = text;
    }

    public string Text { get; }
}
