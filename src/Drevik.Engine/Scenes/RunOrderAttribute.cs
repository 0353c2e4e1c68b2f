namespace Drevik.Engine.Scenes;

/// <summary>Components with a lower order wake and update before the others. The default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    public int Order => order;
}
