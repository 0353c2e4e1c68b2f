namespace Drevik.Engine.Rendering;

/// <summary>A picture that a camera draws into. It lives on the GPU, so its pixels cannot be read here.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
