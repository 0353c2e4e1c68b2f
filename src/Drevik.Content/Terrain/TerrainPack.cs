/*
 * Registers the terrain templates as factories under the paths that the level code looks them up
 * by, and adds the digging objects to the game scene. Each factory returns the type it is
 * registered for, so the bush and lesson yield a component, the piece its whole object.
 */
using Drevik.Content.Boot;
using Drevik.Game.Level.Terrain;

namespace Drevik.Content.Terrain;

/// <summary>The grass piece and bush templates, the first level's digging lesson, and digging in the game scene.</summary>
internal sealed class TerrainPack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        content.Asset(DiggableSand.PolyPath, Piece);
        content.Asset(BushPool.TemplatePath, () => TerrainLook.Bush.ToObject("Bush", Level.LevelMaterials.Bush, castsShadow: false).Get<MeshRenderer>());
        content.Asset(TutorialObjects.FirstDigPath, () => TutorialObjects.FirstDig().Get<TutorialManager>());
        content.Scene(SceneNames.Game, scene => scene.Add(TerrainObjects.Digging()));
    }

    private static SceneObject Piece()
    {
        // Built before the piece because Poly needs it as bevelObject, then parented below so that
        // it moves with the piece. Neither renderer gets a mesh here, only a material.
        var wall = new SceneObject("Bevel").With(new MeshRenderer { SharedMaterial = TerrainLook.Earth, CastsShadow = false });
        var piece = new SceneObject("Poly") { Layer = LayerNumber.Grass };
        piece.With(
            new MeshRenderer { SharedMaterial = TerrainLook.Lawn },
            new PolygonCollider(),
            new GrassSlide(),
            new Poly { bevelObject = wall, lipColor = TerrainLook.Lip });
        wall.SetParent(piece);
        return piece;
    }
}
