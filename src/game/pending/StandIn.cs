// A cube that stands in a cell until the real puzzle does. The last to stop using it deletes this file.
#pragma warning disable
namespace MagicCube.Game;

internal sealed partial class MainScene
{
    private static SceneNode StandIn(string name, int column, int row)
    {
        var shelf = Shelf(name, column, row, name).With(new BoxCollider(new Vector3(280)));
        shelf.Add(new SceneNode("Body") { new Renderer(Meshes.Cubie, Materials.Body) }.Scaled(300));
        for (var face = 0; face < 6; face++)
            shelf.Add(new SceneNode("Sticker", Face.Normals[face] * 151) { new Renderer(Meshes.Sticker, Materials.Stickers[face]) }.Turned(Face.Orientation(face)).Scaled(256));
        return shelf;
    }
}
