namespace Drevik.Engine.Canvas.Sprites;

/// <summary>One texture of the atlas, packed in shelves.</summary>
internal sealed class AtlasPage
{
    public const int Side = 2048;

    /// <summary>Shelves come in heights that are multiples of this, so that pictures of similar height share them.</summary>
    private const int ShelfStep = 16;

    private readonly Dictionary<int, (int X, int Y)> _openShelves = [];
    private int _usedHeight;

    public Texture Texture { get; } = new(Side, Side) { Name = "Atlas" };

    public bool TryReserve(int width, int height, out (int X, int Y) place)
    {
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!_openShelves.TryGetValue(shelfHeight, out place) || place.X + width > Side)
        {
            if (_usedHeight + shelfHeight > Side)
                return false;

            place = (0, _usedHeight);
            _usedHeight += shelfHeight;
        }

        _openShelves[shelfHeight] = (place.X + width, place.Y);
        return true;
    }
}
