namespace MagicCube.Game;

// The bench on which an exhibit cube's slots are built, marked and pruned.
internal static partial class WorkshopScene
{
    private const int LeastOrder = 2, GreatestOrder = 5;

    private static void Slots(SceneNode stage, SceneNode controls)
    {
        var (order, holder) = (3, new SceneNode("Slots"));
        var (orderButton, count) = (Ui.Button("", 84), Ui.Text(""));
        var prune = Ui.Button("删除标记的槽位", 208, color: Theme.Accent);
        prune.Add(new ClickControl(ButtonId.PruneSlots) { p = holder });
        prune.Get<Button>().Tapped = () => prune.Get<Button>().After(Wait.Frame, ShowCount);
        orderButton.Get<Button>().Tapped = () => Author(order == GreatestOrder ? LeastOrder : order + 1);

        stage.Add([Eye(1.5f).With(new CamControl { angle = -60 }), holder]);
        controls.Add([count.At(0, -174), orderButton.At(-108, -216), prune.At(46, -216)]);
        Author(order);

        void Author(int chosen)
        {
            orderButton.GetBelow<Label>().Text = $"{order = chosen} 阶";
            holder.DestroyChildren();
            var core = holder.Add(new SceneNode("Core")).Add(new Renderer(Mesh.Box, Materials.Body));

            // The cube is not played here, so only its tree of slots comes onto the stage.
            var cube = new SceneNode("Exhibit").Add(MainScene.ExhibitCube(order, BoxMold.normal));
            core.Run(Steps());

            IEnumerable<Wait> Steps()
            {
                foreach (var wait in new SlotBuilder(cube).wait())
                    yield return wait;
                holder.Add(BareSlots(cube));
                ShowCount();
            }
        }

        void ShowCount() => count.Get<Label>().Text = $"{holder.AllBelow<textureBase>().Count} 个槽位";
    }

    /// <summary>A cube's slots at the size of the core, each with a plate that a tap marks for pruning.</summary>
    private static SceneNode BareSlots(inscube cube)
    {
        cube.myMatrix.AllBelow<Collider>().ForEach(shape => shape.Enabled = false);
        foreach (var (side, slots) in cube.allSideArray.Index())
        {
            foreach (var slot in slots)
                slot.Node.Add(SlotPlate(slot, Materials.Stickers[side]));
        }

        return cube.myMatrix.Scaled(1 / (cube.Order * inscube.Pitch));
    }

    /// <summary>A phantom slot holds no sticker, and shows as a dot on its seam.</summary>
    private static SceneNode SlotPlate(textureBase slot, Material color)
    {
        var (plate, isPhantom) = (new Renderer(Meshes.Sticker, color), slot.myRend is null);
        return new SceneNode("Plate", new Vector3(0, 0, -2))
        {
            plate,
            new BoxCollider(1, 1, 0.02f),
            new TapAction(Mark),
        }.Scaled(isPhantom ? 22 : 74);

        void Mark()
        {
            slot.isDestroy = !slot.isDestroy;
            plate.Material = slot.isDestroy ? Materials.Neutral : color;
        }
    }
}
