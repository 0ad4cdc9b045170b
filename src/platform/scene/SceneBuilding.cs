/*
 * Each method changes its node at once through the shared helper at the end and hands back that
 * same node, so calls chain, and a later call replaces what an earlier one set on the same
 * property.
 */
namespace MagicCube.Platform;

/// <summary>Finishing touches for a node inside a scene builder's expression. Each returns the node.</summary>
public static class SceneBuilding
{
    extension(SceneNode node)
    {
        public SceneNode At(float x, float y, float z = 0) => node.Set(() => node.LocalPosition = new(x, y, z));

        public SceneNode Named(string name) => node.Set(() => node.Name = name);

        public SceneNode Scaled(float scale) => node.Scaled(new Vector3(scale));

        public SceneNode Scaled(Vector3 scale) => node.Set(() => node.LocalScale = scale);

        // Takes degrees and replaces the whole local rotation, so a second turn does not add to
        // the first.
        public SceneNode Turned(Vector3 euler) => node.Set(() => node.LocalEuler = euler);

        public SceneNode Turned(Quaternion rotation) => node.Set(() => node.LocalRotation = rotation);

        /// <summary>Scaled to nothing until <see cref="SceneNode.Show"/>.</summary>
        public SceneNode Hidden() => node.Scaled(0);

        public SceneNode Inactive() => node.Set(() => node.Active = false);

        public SceneNode With(Component component) => node.Set(() => node.Add(component));

        // Returns the parent, not the child, so calls chained after it still change the parent.
        public SceneNode With(SceneNode child) => node.Set(() => node.Add(child));

        private SceneNode Set(Action change)
        {
            change();
            return node;
        }
    }
}
