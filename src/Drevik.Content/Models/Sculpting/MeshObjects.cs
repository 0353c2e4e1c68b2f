namespace Drevik.Content.Models.Sculpting;

/// <summary>Turns meshes into pieces of templates and scenes.</summary>
public static class MeshObjects
{
    extension(Mesh mesh)
    {
        /// <summary>A detached object that shows the mesh; the material colours its tinted parts.</summary>
        public SceneObject ToObject(string name, Material? material = null, Vector3 at = default, bool castsShadow = true)
        {
            var piece = new SceneObject(name);
            piece.Transform.LocalPosition = at;
            return piece.With(new MeshRenderer { Mesh = mesh, SharedMaterial = material, CastsShadow = castsShadow });
        }
    }
}
