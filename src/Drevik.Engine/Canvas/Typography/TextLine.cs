namespace Drevik.Engine.Canvas.Typography;

/// <summary>The items that share a line, without the spaces that end it; its size is in em.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Height);
