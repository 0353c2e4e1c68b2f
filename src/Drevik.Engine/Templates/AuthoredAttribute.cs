namespace Drevik.Engine.Templates;

/// <summary>Marks a private field that is copied from a template all the same, because a property sets it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;
