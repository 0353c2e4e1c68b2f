/*
 * Fills a draw list from scenes of small triangles and checks which batches and instances come
 * out, in what order, and how much memory a fill allocates. The shared camera stands at z = -10,
 * so things near the origin are in view. Changes to the scene show in the list after the next
 * Fill, which is why tests fill again before they look. Batches are told apart by mesh, and
 * Triangle makes a new mesh at each call, so a test decides by reuse what may be drawn together.
 */
namespace Drevik.Engine.Tests.Rendering;

public sealed class DrawListTests : EngineTest
{
    private readonly DrawList _list = new();
    private readonly Camera _camera = SceneObject.Create("Camera").Add<Camera>();

    public DrawListTests() => _camera.Transform.Position = new Vector3(0f, 0f, -10f);

    /// <summary>
    /// Looked up anew at each use, after a Fill has built the views.
    /// </summary>
    private CameraView View => _list.Views[0];

    [Fact]
    public void ACrowdCostsOneCallAPieceAndNoAllocation()
    {
        var material = new Material();
        var pieces = Enumerable.Range(0, 8).Select(_ => Triangle()).ToList();
        for (int unit = 0; unit < 1000; unit++)
        {
            // A colour on the own material must neither split the batch nor reach the shared
            // material, which has to be white still at the end.
            foreach (var piece in pieces)
                Show(piece, material).OwnMaterial.Color = new Color(unit / 1000f, 0f, 0f);
            SceneObject.Create("Shadow").Add<BlobShadow>();
        }

        // The first fill may allocate the room it needs; the second, with the same scene, must
        // allocate nothing.
        _list.Fill();
        long before = GC.GetAllocatedBytesForCurrentThread();
        _list.Fill();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // 17 calls stand for 8000 pieces and 1000 shadows.
        Assert.Equal(8 + 8 + 1, _list.DrawCalls);
        Assert.Equal(1000, View.Opaque.Batches[0].Instances.Length);
        Assert.Equal(Color.White, material.Color);
    }

    [Fact]
    public void AMeshThatComesAndGoesLeavesTheCrowdsBatchesTheirRoom()
    {
        var (body, head, splat) = (Triangle(), Triangle(), Triangle());
        var first = Show(body);
        for (int unit = 0; unit < 500; unit++)
            (Show(body).ColorOverride, Show(head).ColorOverride) = (Color.Red, Color.Blue);
        _list.Fill();
        _list.Fill();

        // The newcomer takes the first place in the order of drawing, ahead of the crowd's meshes.
        var newcomer = Show(splat);
        first.Object.DestroyNow();
        long before = GC.GetAllocatedBytesForCurrentThread();
        _list.Fill();
        // Small allocations for the newcomer are allowed. A copy's three rows of four floats alone
        // take 48 bytes, so making new room for 500 copies would cost at least 24,000 and fail.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2048);
        var counts = View.Opaque.Batches.ToArray().ToDictionary(batch => batch.Mesh, batch => batch.Instances.Length);
        // The loop and the first piece made 501 bodies, and destroying that piece leaves 500.
        Assert.Equal((3, 1, 500, 500), (counts.Count, counts[splat], counts[body], counts[head]));

        newcomer.Object.DestroyNow();
        _list.Fill();
        Assert.Equal([500, 500], View.Opaque.Batches.ToArray().Select(batch => batch.Instances.Length));
        Show(splat).Transform.Position = Vector3.Up;
        // Read after Show, so that the new object's own memory is left out.
        before = GC.GetAllocatedBytesForCurrentThread();
        _list.Fill();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2048);
    }

    [Fact]
    public void DrawsOnlyWhatIsInPlayInViewAndOnASeenLayer()
    {
        var mesh = Triangle();
        _camera.CullingMask = ~(1 << 5);
        Show(mesh).Enabled = false;
        Show(mesh).ColorOverride = Color.Red;
        Show(mesh).Object.SetActive(false);
        Show(mesh).Object.Layer = 5;
        Show(mesh).Transform.Position = new Vector3(50f, 0f, 0f);
        Show(mesh).Object.DestroyNow();
        var returned = Show(mesh);
        returned.ColorOverride = Color.Blue;
        returned.Object.Layer = 5;
        // The piece is hidden by its layer in this fill, so the next one shows whether it comes
        // back when its layer is seen again.
        _list.Fill();
        returned.Object.Layer = 0;

        _list.Fill();

        // The red and the blue piece are the two left over, in the order in which they were
        // created.
        Assert.Equal([(ByteColor)Color.Red, Color.Blue], View.Opaque.Batches[0].Instances.ToArray().Select(instance => instance.Color));
    }

    [Fact]
    public void AFigureDrawsItsShownPartsOnceAndItsCopiesTheirOwn()
    {
        var (body, hat, sword) = (Triangle(), Triangle(), Triangle());
        var template = SceneObject.Create("Figure");
        template.SetActive(false);
        var group = template.Add(new MeshGroup());
        foreach (var mesh in (Mesh[])[body, hat, sword])
        {
            var part = SceneObject.Create("Part").Add(new MeshRenderer { Mesh = mesh, Enabled = mesh != hat });
            part.Object.SetParent(template);
            group.Adopt(part);
        }

        // Comes after the parts are adopted, since the group's bounds are fitted to them.
        group.FitToParts(growth: 0f, margin: 0f);
        var copy = template.Instantiate();
        copy.SetActive(true);
        copy.Transform.Position = new Vector3(2f, 0f, 0f);
        _list.Fill();

        // The template waits inactive; its copy shows the sword and the body, each once, where the copy stands.
        Assert.Equal(2, View.Opaque.Batches.Length);
        // RowX.W holds the x of the place. The template stands at 0, so a 2 proves that the copy
        // was drawn, and Single proves that the group and the part did not both draw it.
        Assert.All(View.Opaque.Batches.ToArray(), batch => Assert.Equal(2f, Assert.Single(batch.Instances.ToArray()).RowX.W));
        var parts = copy.Get<MeshGroup>().Parts;
        // A copied part must belong to the copy's group and not to the template's.
        Assert.All(parts, part => Assert.Equal(copy.Get<MeshGroup>(), part.Group));
        parts[1].Enabled = true;
        parts[2].Enabled = false;
        _list.Fill();
        Assert.True(View.Opaque.Batches.ToArray().Select(batch => batch.Mesh).ToHashSet().SetEquals([body, hat]));

        // What a part shows is taken in as it changes, while it shows.
        (parts[0].Mesh, parts[1].ColorOverride, parts[1].OwnMaterial.Emission) = (sword, Color.Red, Color.Blue);
        _list.Fill();
        // The sword now comes from the first part, as the third, which had it before, is switched
        // off.
        var shown = View.Opaque.Batches.ToArray().ToDictionary(batch => batch.Mesh, batch => Assert.Single(batch.Instances.ToArray()));
        Assert.True(shown.Keys.ToHashSet().SetEquals([sword, hat]));
        Assert.Equal(((ByteColor)Color.Red, (ByteColor)Color.Blue), (shown[hat].Color, shown[hat].Emission));

        // The camera is at z = -10, so this is behind it.
        copy.Transform.Position = new Vector3(0f, 0f, -20f);
        _list.Fill();
        Assert.Equal(0, View.Opaque.Batches.Length);
    }

    [Fact]
    public void ACrowdOfFiguresDrawnInSharesComesOutAsOneThreadWouldDrawIt()
    {
        var (body, shield) = (Triangle(), Triangle());
        var glass = new Material(Color.White.WithAlpha(0.5f));
        for (int unit = 0; unit < 600; unit++)
        {
            var figure = SceneObject.Create("Figure");
            figure.Transform.Position = Place(unit);
            var group = figure.Add(new MeshGroup());
            // Units 0, 100, 200, 300, 400 and 500 get a glass shield, which makes six blended
            // copies and leaves 594 opaque shields.
            foreach (var (mesh, material) in ((Mesh, Material?)[])[(body, null), (shield, unit % 100 == 0 ? glass : null)])
                group.Adopt(SceneObject.Create("Part", figure).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material }));
            group.FitToParts(growth: 0f, margin: 0f);
        }

        // The second frame starts from the batches that the first one left.
        _list.Fill();
        _list.Fill();

        Assert.Equal(Enumerable.Range(0, 600).Select(Place), Places(body));
        Assert.Equal(Enumerable.Range(0, 600).Where(unit => unit % 100 != 0).Select(Place), Places(shield));
        Assert.Equal(6, View.Blended.ToArray().Sum(step => step.Batch.Instances.Length));

        // Lays the units out in a grid of 30 by 20 within view, with no two in one place, so that
        // a position identifies its unit.
        static Vector3 Place(int unit) => new(unit % 30 * 0.1f - 1.5f, unit / 30 * 0.1f - 1f, 0f);

        // Joins the batches of a mesh in their order, so the comparison rests on the sequence of
        // copies and not on how they are split.
        IEnumerable<Vector3> Places(Mesh mesh) => View.Opaque.Batches.ToArray().Where(batch => batch.Mesh == mesh)
            .SelectMany(batch => batch.Instances.ToArray()).Select(copy => new Vector3(copy.RowX.W, copy.RowY.W, copy.RowZ.W));
    }

    [Fact]
    public void SeeThroughThingsGoFromFarToNearUnlessOrdered()
    {
        var glass = new Material(Color.White.WithAlpha(0.5f));
        MeshRenderer near = Show(Triangle(), glass), ordered = Show(Triangle(), glass), far = Show(Triangle(), glass);
        near.Transform.Position = new Vector3(0f, 0f, -2f);
        far.Transform.Position = new Vector3(0f, 0f, 2f);
        ordered.SortingOrder = 1;
        SceneObject.Create("Between").Add(new ParticleEmitter()).Emit(1);

        _list.Fill();

        // The far pane comes first, 12 units from the camera. The particles at 10 follow, so the
        // later steps have one run before them. The ordered pane is also 10 away but goes after
        // the near one at 8, because its sorting order outranks distance.
        Assert.Equal(
            [(0, far.Mesh), (1, near.Mesh), (1, ordered.Mesh)],
            View.Blended.ToArray().Select(step => (step.RunsBefore, (Mesh?)step.Batch.Mesh)));
    }

    [Fact]
    public void ClockwiseTrianglesFaceTheCameraAndStrayIndicesAreRefused()
    {
        var mesh = Triangle();

        Assert.Equal(Vector3.Back, mesh.Vertices[0].Normal);
        Assert.Throws<ArgumentOutOfRangeException>(() => mesh.Set([Vector3.Zero], [0, 0, 1]));
        // The refused call also takes away the triangle that the mesh had.
        Assert.Equal(0, mesh.TriangleCount);
    }

    private static Mesh Triangle()
    {
        var mesh = new Mesh();
        mesh.Set([Vector3.Zero, Vector3.Up, Vector3.Right], [0, 1, 2]);
        return mesh;
    }

    private static MeshRenderer Show(Mesh mesh, Material? material = null) =>
        SceneObject.Create("Piece").Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
}
