namespace Drevik.Game.Level.Sections;

/// <summary>A level object that is reset at the start of each level.</summary>
public interface IInitializable
{
    void Init();
}
