/*
 * Checks the geometry under the game: Euler angles, node parenting, camera rays, draw batches and
 * damping. The rotation tests go from angles to a rotation and back, over random input and over a
 * long chain of quarter turns. The camera and batch tests build a small scene in a HeadlessGame
 * and query it without stepping a frame. Float results are compared within a tolerance, except
 * where exactness is the point.
 */
using CsCheck;

namespace MagicCube.Platform.Tests;

public sealed class SpaceTests
{
    /// <summary>
    /// The range reaches past a full turn both ways, so the angles read back often differ from
    /// those put in although the rotation is the same.
    /// </summary>
    private static readonly Gen<Vector3> Angles = Gen.Select(
        Gen.Float[-360, 360], Gen.Float[-360, 360], Gen.Float[-360, 360], (x, y, z) => new Vector3(x, y, z));

    [Fact]
    public void Angles_turn_clockwise_and_apply_z_then_x_then_y()
    {
        AssertNear(Vector3.UnitX, Rotations.FromEuler(new(0, 90, 0)).Rotate(Vector3.UnitZ));
        AssertNear(Vector3.UnitZ, Rotations.FromEuler(new(90, 0, 0)).Rotate(Vector3.UnitY));
        // This case fixes the order: z takes X to Y, x takes Y to Z, and y takes Z back to X. With
        // x first, X would stay where it is and end elsewhere.
        AssertNear(Vector3.UnitX, Rotations.FromEuler(new(90, 90, 90)).Rotate(Vector3.UnitX));
    }

    [Fact]
    public void Euler_angles_read_back_as_the_same_rotation() => Angles.Sample(angles =>
    {
        var rotation = Rotations.FromEuler(angles);
        var read = Rotations.ToEuler(rotation);
        // Many angle triples name one rotation, so the rotations are compared and not the angles.
        // The pitch must also lie within a quarter turn of level, counted as 0 to 90 or 270 to
        // 360.
        return Rotations.Angle(rotation, Rotations.FromEuler(read)) < 0.2f
            && read.X is (>= 0 and <= 90) or (>= 270 and <= 360);
    });

    [Fact]
    public void Quarter_turns_read_back_exactly_however_they_were_reached()
    {
        // The fixed seed gives the same 500 turns on each run, so a failure can be repeated.
        var random = new Random(1);
        var node = new SceneNode("cubie");
        for (var turn = 0; turn < 500; turn++)
        {
            // The indexer sets one random component to 1, which makes a unit axis. The new turn
            // stands on the left, so it is applied after the rotation reached so far.
            node.Rotation = Rotations.About(new Vector3 { [random.Next(3)] = 1 }, 90) * node.Rotation;
            var angles = node.LocalEuler;
            // There is no tolerance here: 89.99999 would fail.
            Assert.Equal((0, 0, 0), (angles.X % 90, angles.Y % 90, angles.Z % 90));
            Assert.True(angles.X is 0 || angles.Z is 0);
            Assert.True(Rotations.Angle(node.LocalRotation, Rotations.FromEuler(angles)) < 0.1f);
            // Writing the reading back feeds it into the next turn, so a small error would build
            // up over the loop.
            node.LocalEuler = angles;
        }
    }

    [Fact]
    public void An_adopted_node_keeps_its_place_and_then_follows_its_new_parent()
    {
        var child = new SceneNode("child", 1, 2);
        var old = new SceneNode("old", 5, 0) { child }.Turned(new Vector3(10, 20, 30));
        var next = new SceneNode("next", 0, 7) { new SceneNode("first") };
        next.Turned(new Vector3(0, 90, 0)).Scaled(4);
        // The world position of one point in the child's own space shows a wrong position, turn or
        // scale at once.
        var tip = child.ToWorld(Vector3.One);

        next.Adopt(child);
        AssertNear(tip, child.ToWorld(Vector3.One));
        Assert.Empty(old.Children);
        Assert.Same(child, next.Children[^1]);

        // The new parent has no parent itself, so its step of one is one world unit; its scale of
        // 4 applies to what is below it.
        next.LocalPosition += Vector3.UnitZ;
        AssertNear(tip + Vector3.UnitZ, child.ToWorld(Vector3.One));

        // A scale of zero has no inverse, so the old place cannot be kept, and only finite numbers
        // are asked for. The sum covers both vectors, because an infinity or NaN in either carries
        // through.
        old.Scaled(0).Adopt(child);
        Assert.True(float.IsFinite(child.LocalPosition.Length() + child.LocalScale.Length()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ray_through_the_pixel_of_a_box_hits_the_nearest_shown_box(bool isMirroredInset)
    {
        var camera = isMirroredInset
            ? new Camera { IsMirrored = true, Viewport = new(0, 0.78f, 0.4f, 0.3f), Shift = new(0.1f, -0.3f) }
            : new Camera();
        // The boxes nearly line up from the camera: the ray through the near centre (0.5, 0.1, 10)
        // is at (0.6, 0.12, 12) when it reaches the far one. Hiding the near box therefore
        // uncovers the far one at the same pixel.
        var (near, far) = (Box("near", 0.5f, 10), Box("far", 0.6f, 12));
        // The far box is added first, so taking the first hit in scene order would give the wrong
        // answer.
        using var game = new HeadlessGame(scene => scene.World.Add([new("eye") { camera }, far, near]));
        var pixel = camera.ToScreen(near.Position);

        Assert.Equal(10, pixel.Z, 0.001);
        // The box stands right of the view axis, so it is drawn to the right of a point on that
        // axis, or to the left when mirrored.
        Assert.Equal(isMirroredInset, pixel.X < camera.ToScreen(new(0, 0, 10)).X);
        AssertNear(near.Position, camera.ToWorld(pixel.AsVector2(), pixel.Z));
        Assert.Same(near, camera.Pick(pixel.AsVector2())?.Node);
        near.Hide();
        Assert.Same(far, camera.Pick(pixel.AsVector2())?.Node);
        // The near box is hidden and the far one is centred at depth 12, so a ray of length 11
        // ends before it.
        Assert.Null(game.Scene.Cast(camera.RayThrough(pixel.AsVector2()), length: 11));

        static SceneNode Box(string name, float x, float z) =>
            new SceneNode(name) { new MeshCollider(Mesh.Box) }.At(x, 0.1f, z);
    }

    [Fact]
    public void Equal_meshes_share_a_batch_and_what_no_camera_sees_is_left_out()
    {
        var (solid, glass) = (new Material(Rgba.White), new Material(Rgba.White) { Coverage = Coverage.Translucent });
        // Fifty units aside at a depth of ten is out of view, and the radius of 1 does not bring
        // it back in.
        var aside = Shown(solid).At(50, 0, 10);
        aside.BoundingRadius = 1;
        var onOtherLayer = Shown(solid);
        onOtherLayer.Layer = 1;
        using var game = new HeadlessGame(scene => scene.World.Add(
        [
            new("eye") { new Camera() },
            Shown(glass), Shown(solid), Shown(solid), Shown(solid).Hidden(), aside, onOtherLayer,
        ]));

        var batches = game.Scene.BuildDrawList().Single().Batches;

        // Of six boxes the hidden one, the one aside and the one on layer 1 drop out. The solid
        // batch comes before the glass one although a glass box was added first.
        Assert.Equal([(solid, 2), (glass, 1)], batches.Select(batch => (batch.Material, batch.Instances.Count)));

        static SceneNode Shown(Material material) =>
            new SceneNode("box") { new Renderer(Mesh.Box, material) }.At(0, 0, 10);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(240)]
    public void Damping_goes_the_short_way_at_the_same_pace_at_every_frame_rate(int framesPerSecond)
    {
        var (angle, velocity) = (350f, 0f);
        // Both rates run for a tenth of a second: 3 frames at 30, or 24 at 240.
        for (var frame = 0; frame < framesPerSecond / 10; frame++)
            angle = Motion.DampAngle(angle, 80, ref velocity, 0.1f, 1f / framesPerSecond);

        // The short way from 350 to 80 is up to 440, a gap of 90. Critical damping with a
        // smoothing time of 0.1 leaves 90 * (1 + 2) * exp(-2), about 36.5, after 0.1 seconds, so
        // the angle is about 403.5 and is not wrapped at 360.
        Assert.Equal(440 - 90 * 3 * MathF.Exp(-2), angle, 0.01);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
