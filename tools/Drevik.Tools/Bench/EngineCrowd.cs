namespace Drevik.Tools.Bench;

/// <summary>The pen in a running engine, with every unit and its shadow in a camera's view.</summary>
internal sealed class EngineCrowd : IDisposable
{
    private const int ModelPieces = 8;

    public EngineCrowd(Pen pen)
    {
        Runtime.Start(new Host());
        SceneObject.Create("Camera").Add<Camera>().Transform.Position = new Vector3(0f, -pen.Length / 2f, -pen.Length - 4f);
        foreach (var wall in pen.Walls)
            SceneObject.Create("Wall").Add(new BoxCollider { Offset = wall.Center, Size = wall.Size });

        var crowd = SceneObject.Create("Crowd");
        var unit = Unit();
        foreach (var start in pen.Starts)
            unit.Instantiate(start.WithZ(), Quaternion.Identity, crowd);
    }

    public DrawList DrawList { get; } = new();

    /// <summary>How many units the last frame drew.</summary>
    public int UnitsDrawn => DrawList.Views[0].Opaque.Batches.ToArray().Sum(batch => batch.Instances.Length) / ModelPieces;

    /// <summary>All that a frame asks of the processor, always with a physics step in it.</summary>
    public void RunFrame()
    {
        FrameLoop.Run(Pen.Step);
        DrawList.Fill();
    }

    public void Dispose() => Runtime.Stop();

    private static SceneObject Unit()
    {
        var model = new SceneObject("Model").With(Enumerable.Range(0, ModelPieces).Select(Piece));
        var runner = new Runner { _body = new Body { Drag = Pen.Drag }, _force = new ConstantForce(), _model = model.Transform };
        var collider = new CircleCollider { Radius = Pen.UnitRadius };
        return new SceneObject("Unit").With(runner, runner._body, runner._force, collider, model);
    }

    /// <summary>A mesh of its own for each piece; how many triangles it has is the graphics card's concern.</summary>
    private static SceneObject Piece(int index)
    {
        var mesh = new Mesh();
        mesh.Set([Vector3.Zero, Vector3.Up * Pen.UnitRadius, Vector3.Right * Pen.UnitRadius], [0, 1, 2]);
        var piece = new SceneObject("Piece").With(new MeshRenderer { Mesh = mesh, SharedMaterial = new Material() });
        piece.Transform.LocalPosition = Vector3.Back * (0.05f * index);
        return piece;
    }
}
