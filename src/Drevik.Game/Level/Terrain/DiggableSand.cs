namespace Drevik.Game.Level.Terrain;

/// <summary>
/// Lays the grass out at the start of a level as a grid of unit squares, from x −3 to 3 and y −2 to 60, and hands the
/// bushes of every piece back when the level is cleared.
/// </summary>
public sealed class DiggableSand : Component
{
    /// <summary>The resource path of the piece template.</summary>
    public const string PolyPath = "Poly";

    /// <summary>Columns and rows of the grid.</summary>
    public int _resolutionX = 6, _resolutionY = 62;

    /// <summary>Whether the level's look hems cut grass with bushes.</summary>
    public bool hasBushes = true;

    /// <summary>Where the pieces go: the dug-terrain root, at the world origin. Without one they go under this object.</summary>
    public SceneObject? pieceRoot;

    private readonly List<Poly> _cutPieces = [];

    public static DiggableSand? instance { get; private set; }

    public int ResolutionX => _resolutionX;

    public int ResolutionY => _resolutionY;

    /// <summary>The pieces of the grid by column and row. Pieces split off by cuts are not in it.</summary>
    public Poly[,] polyGrid { get; private set; } = new Poly[0, 0];

    /// <summary>The parent of new pieces.</summary>
    public SceneObject PieceRoot => pieceRoot.OrNull() ?? Object;

    /// <summary>Fills the grid with fresh squares; only the bottom row, which the crowd meets first, has bushes.</summary>
    public void BuildSand()
    {
        foreach (int _ in BuildSandByRows())
        {
        }
    }

    /// <summary>
    /// Fills the grid as <see cref="BuildSand"/> does, a row at a step, for a level built over several frames. Until the last
    /// row the grid has empty places, which the clean-up passes over.
    /// </summary>
    /// <returns>The rows made so far.</returns>
    public IEnumerable<int> BuildSandByRows()
    {
        var template = Assets.Load<Poly>(PolyPath);
        polyGrid = new Poly[_resolutionX, _resolutionY];
        _cutPieces.Clear();
        for (int y = 0; y < _resolutionY; y++)
        {
            for (int x = 0; x < _resolutionX; x++)
            {
                var piece = template.Object.Instantiate(Vector3.Zero, Quaternion.Identity, PieceRoot).Get<Poly>();
                piece.Object.Name = "Poly";
                piece.CreateMeshAt(x, y);
                polyGrid[x, y] = piece;
                piece.UpdateBushes(y == 0);
            }

            yield return y + 1;
        }
    }

    /// <summary>Makes a piece for a part that a cut split off, remembered so that its bushes come back at the clean-up.</summary>
    public static Poly NewPiece(SceneObject parent)
    {
        var piece = Assets.Load<Poly>(PolyPath).Object.Instantiate(Vector3.Zero, Quaternion.Identity, parent).Get<Poly>();
        piece.Object.Name = "Poly-new";
        instance.OrNull()?._cutPieces.Add(piece);
        return piece;
    }

    /// <summary>Hands back the bushes of every piece, the grid's and those that cuts made, before the pieces go.</summary>
    public void CleanUp()
    {
        for (int y = 0; y < polyGrid.GetLength(1); y++)
        {
            for (int x = 0; x < polyGrid.GetLength(0); x++)
            {
                if (polyGrid[x, y].Exists())
                    polyGrid[x, y].CleanUp();
            }
        }

        foreach (var piece in _cutPieces)
        {
            if (piece.Exists())
                piece.CleanUp();
        }

        _cutPieces.Clear();
    }

    protected override void OnWake() => instance = this;

    protected override void OnFrame() => GrassSlide.Resolve(GrassSlide.RememberSeconds);

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
