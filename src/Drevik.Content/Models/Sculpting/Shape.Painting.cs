namespace Drevik.Content.Models.Sculpting;

public sealed partial class Shape
{
    public Shape Painted(Coat coat) => Reworked(coat.On);

    /// <summary>With the faces whose middle passes the test painted over: stripes, snow caps, a grassy top.</summary>
    public Shape Painted(Coat coat, Func<Vector3, bool> where) =>
        ReworkedByFace(face => where(MiddleOf(face)) ? face.Select(coat.On) : face);

    /// <summary>Darker towards its foot, which seats it on the ground and gives it weight.</summary>
    public Shape Shaded(float amount = 0.16f)
    {
        var heightOf = HeightShare();
        return Reworked(corner => corner with
        {
            Color = new Coat(corner.Color).Darker(amount * (1f - heightOf(corner.Position))).Color,
        });
    }

    /// <summary>With each triangle lit as the flat face it is: gems, rocks, ice.</summary>
    public Shape Faceted() => ReworkedByFace(face =>
    {
        var normal = Faces.NormalOf(face[0].Position, face[1].Position, face[2].Position);
        return face.Select(corner => corner with { Normal = normal });
    });
}
